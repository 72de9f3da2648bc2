namespace Brinotak.Game.Input;

/// <summary>A character on a button: it idles, and does one of its tricks when clicked.</summary>
public sealed class ButtonPlugin_Anim : ButtonPlugin
{
    public SkeletonAnimation? _skeletonAnimation;
    public List<string> _idls = [];
    public List<string> _taps = [];

    public override void OnClick()
    {
        if (_taps.Count == 0)
        {
            PlayIdle();
            return;
        }
        _skeletonAnimation?.Play(Rng.Pick(_taps), loop: false);
        if (_idls.Count > 0)
            _skeletonAnimation?.Queue(Rng.Pick(_idls), loop: true);
    }

    protected override void Init_Virtual() => PlayIdle();

    private void PlayIdle()
    {
        if (_idls.Count > 0)
            _skeletonAnimation?.Play(Rng.Pick(_idls), loop: true);
    }
}
