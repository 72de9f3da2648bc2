/*
 * Drives the silhouette's colour from one tweened value, 0 for grey and 1 for red. Show starts a
 * routine that begins the pulse, at once or after a wait; Hide and Collect stop that routine
 * before they tween the value back to 0. Paint turns each new value into a fill.
 */
namespace Brinotak.Game.Core;

/// <summary>
/// Fills the silhouette grey, and pulses it red while its piece is held. The first two times it lets the child search
/// for a while before it gives the place away.
/// </summary>
public sealed class Puzzle_PointPlugin_Color : Puzzle_PointPlugin_Silhouette
{
    private const int _tryCollectMax = 2;
    private const int _timeToShow = 3;
    private static readonly Color _colorFrom = Color.Hex(0x5e5e5e);
    private static readonly Color _colorTo = Color.Hex(0xff0000);

    public List<SkeletonAnimation> _skeletonAnimations = [];

    private Renderer[] _renderers = [];
    private int _tryCollectCount;
    private bool _iscollect;

    public override void Show()
    {
        // Counts pick-ups, not failed drops: the first and second wait three seconds, the third
        // and later pulse at once.
        _tryCollectCount++;
        StartRoutine(OnShow_Delay);
    }

    public override void Hide()
    {
        StopRoutine(OnShow_Delay);
        _updaterValue.Set(0, 2, EaseType.easeInSine);
    }

    public override void Collect(float time)
    {
        StopRoutine(OnShow_Delay);
        // From here Paint ties opacity to the value too, so the fade to 0 ends invisible, not
        // grey.
        _iscollect = true;
        FadeOut(time);
    }

    public void SlotEnable(string slotName, bool flag)
    {
        foreach (var skeleton in _skeletonRenderers.Concat(_skeletonAnimations))
            if (skeleton.Rig.HasSlot(slotName))
                skeleton.ShowSlot(slotName, flag);
    }

    protected override void init()
    {
        // Copied once, so a renderer added to the lists later is not painted.
        _renderers = [.. _spriteRenderers, .. _skeletonRenderers, .. _skeletonAnimations];
        StartAt(0);
    }

    protected override void Paint(float value)
    {
        foreach (var renderer in _renderers)
        {
            renderer.Fill = Color.Lerp(_colorFrom, _colorTo, value);
            if (_iscollect)
                renderer.Alpha = value;
        }
    }

    private IEnumerator<Wait> OnShow_Delay()
    {
        if (_tryCollectCount <= _tryCollectMax)
            yield return Wait.Seconds(_timeToShow);
        _updaterValue.SetLoop(1, 0, 1, EaseType.easeInOutSine, 1, EaseType.easeInOutSine);
    }
}
