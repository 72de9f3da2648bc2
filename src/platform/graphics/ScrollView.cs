namespace Brinotak.Platform;

/// <summary>A window that clips the objects below it, and slides one of them up and down by drag or wheel.</summary>
public sealed class ScrollView : Component
{
    private const float UnitsPerNotch = 0.15f;
    private const float Friction = 4;

    private int? _finger;
    private float _lastFingerY;
    private float _speed;

    /// <summary>The window, centred on the object.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The child that scrolls. At the start its origin lies on the top edge, with its pictures hanging below.</summary>
    public Transform? Content { get; set; }

    /// <summary>The share of the way down that is still to go: 1 at the top, 0 at the bottom.</summary>
    public float Remaining
    {
        get => Range is > 0 and var range ? 1 - Offset / range : 1;
        set
        {
            _speed = 0;
            Offset = (1 - value) * Range;
        }
    }

    public Bounds Bounds => Bounds.Around(default, Size).Transformed(Transform.Matrix);

    private float Offset
    {
        get => Content?.LocalPosition.Y - Size.Y / 2 ?? 0;
        set => Content?.LocalPosition = Content.LocalPosition with { Y = Size.Y / 2 + Math.Clamp(value, 0, Range) };
    }

    private float Range => Content is null ? 0 : MathF.Max(0, Content.LocalPosition.Y - LowestPoint(Content) - Size.Y);

    protected override void OnStart() => Offset = Offset;

    protected override void OnEndRunning() => (_finger, _speed) = (null, 0);

    protected override void OnUpdate()
    {
        if (Camera.Of(SceneObject.Layer) is not { } camera)
            return;
        foreach (var finger in Controls.Fingers)
            Follow(finger, camera.ScreenToWorld(finger.Position));

        if (Controls.Wheel != 0 && Bounds.Contains(camera.ScreenToWorld(Controls.MousePosition)))
        {
            Offset -= Controls.Wheel * UnitsPerNotch;
            _speed = 0;
        }
        else if (_finger is null && MathF.Abs(_speed) > 0.01f)
        {
            Offset += _speed * Time.RealDelta;
            _speed *= MathF.Exp(-Friction * Time.RealDelta);
        }
    }

    private void Follow(Finger finger, Vector2 world)
    {
        var y = Transform.ToLocal(new(world, 0)).Y;
        if (_finger is null && finger.Phase == FingerPhase.Began && Bounds.Contains(world))
            (_finger, _lastFingerY, _speed) = (finger.Id, y, 0);
        if (finger.Id != _finger)
            return;

        Offset += y - _lastFingerY;
        if (Time.RealDelta > 0)
            _speed = Maths.Lerp(_speed, (y - _lastFingerY) / Time.RealDelta, 0.4f);
        _lastFingerY = y;
        if (finger.Phase == FingerPhase.Ended)
            _finger = null;
    }

    /// <summary>The bottom of all that is drawn at or below a transform, in the window's space.</summary>
    private float LowestPoint(Transform node)
    {
        var lowest = float.MaxValue;
        if (node.SceneObject.Get<Renderer>() is { } renderer)
            lowest = Transform.ToLocal(new(renderer.Bounds.Min, 0)).Y;
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].SceneObject.IsSwitchedOn)
                lowest = MathF.Min(lowest, LowestPoint(node.Children[i]));
        return lowest;
    }
}
