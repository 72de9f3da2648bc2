namespace Brinotak.Platform;

/// <summary>
/// An object's place in the tree and in the world. Angles are degrees about z, read back in [0, 360); z only sorts,
/// smaller in front, and is never scaled. A world position or angle that was set reads back exactly, until the
/// parent moves.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition,
        _position;
    private Vector3 _localScale = Vector3.One,
        _scale = Vector3.One;
    private float _localAngle,
        _angle;
    private Matrix3x2 _matrix = Matrix3x2.Identity;
    private Stale _stale;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>Which of the cached world values must be worked out again.</summary>
    [Flags]
    private enum Stale
    {
        None = 0,
        Position = 1,
        Angle = 2,
        Matrix = 4,
        All = Position | Angle | Matrix,
    }

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;
            _localPosition = value;
            Invalidate(Stale.Position);
        }
    }

    public float LocalAngle
    {
        get => _localAngle;
        set
        {
            value = Maths.WrapAngle(value);
            if (_localAngle == value)
                return;
            _localAngle = value;
            Invalidate(Stale.Angle);
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            Invalidate(Stale.Matrix);
        }
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return _position;
        }
        set
        {
            _localPosition = Parent?.ToLocal(value) ?? value;
            _position = value;
            Pin(Stale.Position);
        }
    }

    public float Angle
    {
        get
        {
            Refresh();
            return _angle;
        }
        set
        {
            _localAngle = Maths.WrapAngle(Parent is null ? value : (value - Parent.Angle) * Parent.Handedness);
            _angle = Maths.WrapAngle(value);
            Pin(Stale.Angle);
        }
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale
    {
        get
        {
            Refresh();
            return _scale;
        }
        set
        {
            var by = Parent?.Scale ?? Vector3.One;
            LocalScale = new(Divide(value.X, by.X), Divide(value.Y, by.Y), Divide(value.Z, by.Z));
        }
    }

    /// <summary>From local to world space.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            Refresh();
            return _matrix;
        }
    }

    /// <summary>-1 in a mirror, where children turn the other way.</summary>
    private float Handedness => Scale.X < 0 == Scale.Y < 0 ? 1 : -1;

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), Matrix), Position.Z + local.Z);

    /// <summary>A world point in this transform's space; its origin when a zero scale has flattened that space.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var matrix = Matrix;
        var offset = world - Position;
        var determinant = matrix.GetDeterminant();
        if (MathF.Abs(determinant) < 1e-20f)
            return new(0, 0, offset.Z);
        return new(
            (offset.X * matrix.M22 - offset.Y * matrix.M21) / determinant,
            (offset.Y * matrix.M11 - offset.X * matrix.M12) / determinant,
            offset.Z
        );
    }

    /// <summary>Moves under another parent, as its last child; null is the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent ??= Scene.Root.Transform;
        if (parent == Parent || SceneObject.IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{SceneObject} cannot become a child of {parent.SceneObject}.");

        var (position, angle, scale) = (Position, Angle, Scale);
        Unlink();
        Parent = parent;
        parent._children.Add(this);
        Invalidate(Stale.All);
        if (keepWorldPose)
        {
            Position = position;
            Angle = angle;
            Scale = scale;
        }
        SceneObject.RefreshActivity();
    }

    /// <summary>Whether this is the other transform, or lies below it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    internal void Unlink()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    private static float Divide(float scale, float by) => MathF.Abs(by) < 1e-10f ? scale : scale / by;

    /// <summary>Keeps a world value that was just set from being worked out again from the local one.</summary>
    private void Pin(Stale value)
    {
        Invalidate(Stale.Matrix);
        _stale &= ~value;
    }

    private void Invalidate(Stale what)
    {
        // Reading a child refreshes its parent first, so below a stale transform all is stale already.
        var wasFresh = _stale == Stale.None;
        _stale |= what | Stale.Matrix;
        if (wasFresh)
            foreach (var child in _children)
                child.Invalidate(Stale.All);
    }

    private void Refresh()
    {
        if (_stale == Stale.None)
            return;
        if ((_stale & Stale.Position) != 0)
            _position = Parent?.ToWorld(_localPosition) ?? _localPosition;
        if ((_stale & Stale.Angle) != 0)
            _angle = Parent is null ? _localAngle : Maths.WrapAngle(Parent.Angle + _localAngle * Parent.Handedness);

        var turn = _localAngle == 0 ? Vector2.UnitX : Maths.Direction(_localAngle);
        _matrix = new(
            turn.X * _localScale.X,
            turn.Y * _localScale.X,
            -turn.Y * _localScale.Y,
            turn.X * _localScale.Y,
            0,
            0
        );
        _scale = _localScale;
        if (Parent is not null)
        {
            _matrix *= Parent.Matrix;
            _scale *= Parent.Scale;
        }
        _matrix.Translation = _position.XY();
        _stale = Stale.None;
    }
}
