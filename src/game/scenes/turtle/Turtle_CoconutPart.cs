namespace Brinotak.Game.Scenes.Turtle;

/// <summary>A shard of the coconut: it hops out to the side on which it is set, lies a while, and shrinks away.</summary>
public sealed class Turtle_CoconutPart : Puzzle_ObjectMain
{
    public actionCoconutPart? OnCoconutPart_HideComplete;
    public Transform _scaleTransform = null!;

    private Vector3 _initLocalPos;
    private float _angleFrom;

    public delegate void actionCoconutPart();

    public bool IsShow { get; private set; }

    public override void init()
    {
        _initLocalPos = _transform.LocalPosition;
        OnScale_Update(0);
    }

    public void Show()
    {
        IsShow = true;
        _angleFrom = Rng.Int(-25, 25);
        _transform.LocalPosition = _initLocalPos with { X = 0 };
        OnJump_Update(_pluginJump, 0);
        _pluginJump.Play(_transform.Position + _initLocalPos, 0.1f, 0.5f, OnJump_Update, OnJump_Complete);
    }

    public void Hide(float time, float delay) =>
        Tween
            .Value(SceneObject, 1, 0, time, OnScale_Update)
            .Delay(delay)
            .Ease(EaseType.easeInSine)
            .OnComplete(OnHide_Complete);

    private void OnJump_Update(Puzzle_ObjectPlugin plugin, float t)
    {
        _transform.LocalAngle = _angleFrom * (1 - t);
        OnScale_Update(0.5f + 0.5f * t);
    }

    private void OnJump_Complete(Puzzle_ObjectPlugin plugin)
    {
        _jelly.Play();
        Hide(Rng.Float(0.5f, 0.75f), Rng.Float(2, 2.1f));
    }

    private void OnScale_Update(float t) => _scaleTransform.LocalScale = new(t, t, 1);

    private void OnHide_Complete()
    {
        IsShow = false;
        OnCoconutPart_HideComplete?.Invoke();
    }
}
