namespace Brinotak.Game.Core;

/// <summary>Lets a silhouette wear the skin of the piece that belongs on it.</summary>
public class Puzzle_PointPlugin_SpineSkin : Puzzle_PointPlugin
{
    public SkeletonAnimation? _skeletonRenderer;
    public SkeletonAnimation? _skeletonAnimation;

    public void Set(string name)
    {
        _skeletonRenderer?.SetSkin(name);
        _skeletonAnimation?.SetSkin(name);
    }
}
