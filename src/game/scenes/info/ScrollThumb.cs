namespace Brinotak.Game.Scenes.Info;

/// <summary>A bead that slides down a track as a page scrolls, to show that there is more to read.</summary>
public sealed class ScrollThumb : Component
{
    public ScrollView _scrollView = null!;

    /// <summary>The length of the track, whose middle is the parent's origin.</summary>
    public float _travel;

    protected override void OnUpdate() =>
        _transform.LocalPosition = _transform.LocalPosition with { Y = (_scrollView.Remaining - 0.5f) * _travel };
}
