namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>Sits on her rock. One of her two taps calls the dolphin, who gives her a ride if he is at home.</summary>
public sealed class Dolphins_Mermaid : AnimatedCharacter
{
    public const string CallStarted = "OnMermaid_TapDolphin_Start";
    public const string CallCompleted = "OnMermaid_TapDolphin_Complete";

    private const string Call = "tap_dolphin_1";
    private const float LeapTime = 0.5f;
    private const float LeapHeight = 0.16f;

    /// <summary>Those who hear her call.</summary>
    public List<Puzzle_Object> _eventObjects = [];

    /// <summary>A joint that carries her drawing from the old seat to the new in an arc, so that she is seen to leap.</summary>
    public Transform _leap = null!;

    private Vector3 _leapFrom;
    private bool _isRiding;

    public void DolphinConnect(Transform point)
    {
        _isRiding = true;
        SitOn(point);
    }

    public void DolphinDisconnect()
    {
        _isRiding = false;
        var placed = _objectTransformer.GetInfo(
            ObjectTransformer_Main.TRANSFORMER_TYPE.position,
            Puzzle_Object.CollectKey
        );
        SitOn(placed!.Parent!);
        _jelly.Play();
        _touchObject.SetTouchable(true);
    }

    private void SitOn(Transform seat)
    {
        var from = _leap.Position;
        _transform.SetParent(seat);
        (_transform.LocalPosition, _transform.LocalAngle, _transform.LocalScale) = (Vector3.Zero, 0, Vector3.One);
        _leapFrom = _transform.ToLocal(from);
        OnLeap_Update(0);
        Tween.Value(_leap.SceneObject, 0, 1, LeapTime, OnLeap_Update);
        Idle();
    }

    // Until she lands she keeps the nearer of the two depths, so that she never passes behind the dolphin.
    private void OnLeap_Update(float t) =>
        _leap.LocalPosition = new(
            _leapFrom.X * (1 - t),
            _leapFrom.Y * (1 - t) + 4 * LeapHeight * t * (1 - t),
            t < 1 ? Math.Min(_leapFrom.Z, 0) : 0
        );

    private void Idle() => _pluginSpineAnim.Play(_isRiding ? "idle_dolphin" : "idle");

    protected override void OnSpineAnim_AnimationStart()
    {
        if (_pluginSpineAnim.GetPlayAnim() == Call)
            SendObjectsEvent(_eventObjects, CallStarted, []);
    }

    protected override void OnSpineAnim_AnimationComplete()
    {
        switch (_pluginSpineAnim.GetCompleteAnim())
        {
            case "tap_1":
                Idle();
                _touchObject.SetTouchable(true);
                break;
            case Call:
                Idle();
                SendObjectsEvent(_eventObjects, CallCompleted, [this]);
                break;
        }
    }
}
