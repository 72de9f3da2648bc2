/*
 * Starts the shakers when the button has been shown or released, and stops them on a touch or a
 * hide. These hooks pass no type and so reach the whole list, while direct callers can narrow it.
 */
namespace Brinotak.Game.Input;

/// <summary>Keeps a button gently moving while it is shown and not pressed. A type picks shakers of exactly that class.</summary>
public sealed class ButtonPlugin_Idle : ButtonPlugin
{
    public List<Shake_Main> _shaker = [];

    public void Play(Type? type = null)
    {
        // Being disabled blocks only new starts; Stop ignores the flag, so running shakers can
        // still be halted.
        foreach (var shaker in _shaker)
            if (_isEnable && Matches(shaker, type))
                shaker.Play();
    }

    public void Stop(float speed, Type? type = null)
    {
        foreach (var shaker in _shaker)
            if (Matches(shaker, type))
                shaker.Stop(speed);
    }

    /// <summary>
    /// A type followed by loose values also lands here, as plain arguments; to filter, pass the
    /// values as one array.
    /// </summary>
    public void SetParam(params object[] args) => SetParam(null, args);

    public void SetParam(Type? type, object[] args)
    {
        foreach (var shaker in _shaker)
            if (Matches(shaker, type))
                shaker.SetParams(args);
    }

    public override void OnTouch_Down() => Stop(1);

    public override void OnTouch_Up() => Play();

    public override void OnHide_Start() => Stop(1);

    public override void OnHide_Complete() => Stop(0);

    public override void OnShow_Complete() => Play();

    private static bool Matches(Shake_Main shaker, Type? type) => type is null || shaker.GetType() == type;
}
