namespace Brinotak.Game.Scenes.Whale;

/// <summary>The whale stays where he is placed. Two of his taps spout, and the third splashes with his fin.</summary>
public sealed class Whale_Whale : AnimatedCharacter
{
    public ParticleSystem _psFontain = null!;

    /// <summary>A stream that runs all the time, with its emission off.</summary>
    public ParticleSystem _psFin = null!;

    protected override void OnSpineAnim_AnimationStart()
    {
        switch (_pluginSpineAnim.GetPlayAnim())
        {
            case "tap_1" or "tap_3":
                _psFontain.Play();
                break;
            case "tap_2":
                _psFin.EmissionEnable(true);
                break;
        }
    }

    protected override void OnSpineAnim_AnimationComplete()
    {
        if (_pluginSpineAnim.GetCompleteAnim() == "tap_2")
            _psFin.EmissionEnable(false);
    }
}
