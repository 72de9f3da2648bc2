namespace Brinotak.Game.Scenes.Whale;

/// <summary>The whale stays where he is placed. Two of his taps spout, and the third splashes with his fin.</summary>
public sealed class Whale_Whale : Puzzle_ObjectMain
{
    public ParticleSystem _psFontain = null!;

    /// <summary>A stream that runs all the time, with its emission off.</summary>
    public ParticleSystem _psFin = null!;

    public override void init()
    {
        _pluginSpineAnim.OnSpineAnim_AnimationStart += OnSpineAnim_AnimationStart;
        _pluginSpineAnim.OnSpineAnim_AnimationComplete += OnSpineAnim_AnimationComplete;
    }

    public override void onDestroy()
    {
        _pluginSpineAnim.OnSpineAnim_AnimationStart -= OnSpineAnim_AnimationStart;
        _pluginSpineAnim.OnSpineAnim_AnimationComplete -= OnSpineAnim_AnimationComplete;
    }

    private void OnSpineAnim_AnimationStart()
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

    private void OnSpineAnim_AnimationComplete()
    {
        if (_pluginSpineAnim.GetCompleteAnim() == "tap_2")
            _psFin.EmissionEnable(false);
    }
}
