namespace Brinotak.Game.Core;

/// <summary>A point plugin that paints its silhouette from one tweened value; by default, its opacity.</summary>
public abstract class Puzzle_PointPlugin_Silhouette : Puzzle_PointPlugin
{
    public Object_UpdaterValue _updaterValue = null!;
    public List<SpriteRenderer> _spriteRenderers = [];
    public List<SkeletonAnimation> _skeletonRenderers = [];

    protected void StartAt(float value)
    {
        _updaterValue.OnUpdateValue_Update = () => Paint(_updaterValue.CurValue);
        _updaterValue.Init(value);
    }

    protected virtual void Paint(float value)
    {
        foreach (var sprite in _spriteRenderers)
            sprite.Alpha = value;
        foreach (var skeleton in _skeletonRenderers)
            skeleton.Color = Color.Black with { A = value };
    }

    protected void FadeOut(float time) => _updaterValue.Set(0, -time, EaseType.easeInSine);
}

/// <summary>Pulses the silhouette's opacity while its piece is held.</summary>
public sealed class Puzzle_PointPlugin_Alpha : Puzzle_PointPlugin_Silhouette
{
    public override void Show() =>
        _updaterValue.SetLoop(1, 0.33f, 0.66f, EaseType.easeInOutSine, 1, EaseType.easeInOutSine);

    public override void Hide() => _updaterValue.Set(1, 2, EaseType.easeInSine);

    public override void Collect(float time) => FadeOut(time);

    protected override void init() => StartAt(1);
}

/// <summary>Keeps the silhouette out of sight until everything that it stands on has been placed.</summary>
public sealed class Puzzle_PointPlugin_CollectWait : Puzzle_PointPlugin_Silhouette
{
    public List<Puzzle_Object> _puzzleObjects = [];

    protected override void init()
    {
        _puzzleObjects.ForEach(awaited => awaited.OnObject_CollectComplete += OnObject_CollectComplete);
        StartAt(0);
    }

    protected override void OnDestroy() =>
        _puzzleObjects.ForEach(awaited => awaited.OnObject_CollectComplete -= OnObject_CollectComplete);

    // A piece placed while its silhouette is still fading in must not get it back.
    public override void Collect(float time) => Tween.Stop(_updaterValue.SceneObject);

    private void OnObject_CollectComplete(Puzzle_Object puzzleObject)
    {
        if (_puzzleObjects.TrueForAll(awaited => awaited.IsCollectComplete))
            _updaterValue.Set(1, 2, EaseType.linear);
    }
}
