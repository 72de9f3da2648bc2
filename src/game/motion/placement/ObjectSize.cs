namespace Brinotak.Game.Motion;

/// <summary>
/// The box that an object covers. It is measured when first asked for and kept as an offset from the pivot,
/// so it moves with the object but does not turn, grow or animate with it until it is measured again.
/// </summary>
public sealed class ObjectSize : Component
{
    public OBJECT_TYPE objectType = OBJECT_TYPE.spriteRender;
    public List<Collider> _colliders2D = [];
    public List<Renderer> _spritesRender = [];
    public List<SkeletonAnimation> _skeletonsAnimation = [];
    public List<SkeletonAnimation> _skeletonsRenderers = [];
    public List<ObjectSize> _objectSizes = [];

    /// <summary>Measure again at every query.</summary>
    public bool _isUpdateCalculation;

    /// <summary>Count the parts whose objects are inactive too.</summary>
    public bool _isHideObjectCalculation;

    private Vector2 _size;

    /// <summary>The pivot minus the middle of the box.</summary>
    private Vector2 _center;
    private bool _isInit;

    /// <summary>Which list of parts makes up the box.</summary>
    public enum OBJECT_TYPE
    {
        none,
        spriteRender,
        collider2D,
        spineAnimation,
        spineRenderers,
        objectSize,
    }

    public Vector2 Size
    {
        get
        {
            if (_isUpdateCalculation || !_isInit)
                ReInit();
            return _size;
        }
    }

    /// <summary>A world point of the box: on each axis -1 and 1 are its edges and 0 its middle.</summary>
    public Vector3 GetObjectPosition(int pivot_x, int pivot_y) =>
        _transform.Position - GetLocalDistance(pivot_x, pivot_y);

    /// <summary>The way from that point of the box to the pivot.</summary>
    public Vector3 GetLocalDistance(int pivot_x, int pivot_y)
    {
        var fromMiddle = Size / 2 * new Vector2(pivot_x, pivot_y);
        return new(_center - fromMiddle, 0);
    }

    /// <summary>The box in world space.</summary>
    public Bounds GetObjectRect()
    {
        var corner = GetObjectPosition(-1, -1).XY();
        return new(corner, corner + _size);
    }

    /// <summary>Measures now.</summary>
    public void ReInit()
    {
        var box = CalculateRect();
        _size = box?.Size ?? Vector2.Zero;
        _center = _transform.Position.XY() - box?.Center ?? Vector2.Zero;
        // With no part to see yet, the next query looks again.
        _isInit = box is not null || objectType is OBJECT_TYPE.none or OBJECT_TYPE.objectSize;
    }

    /// <summary>Takes the middle of the rectangle as the pivot's offset from the box, which keeps its size.</summary>
    public void ManualInit(Bounds _rc)
    {
        _center = _rc.Center;
        _isInit = true;
    }

    /// <summary>The offset from the pivot of an object below it, scaled but not turned by the links between them.</summary>
    public Vector2 GetObjectLocalPosition(SceneObject obj)
    {
        var offset = Vector2.Zero;
        for (var link = obj.Transform; link != _transform && link.Parent is { } parent; link = parent)
            offset += link.LocalPosition.XY() * parent.Scale.XY();
        return offset;
    }

    private static Bounds? BoundsOf(SkeletonAnimation skeleton) =>
        skeleton.LocalBounds.Size == Vector2.Zero ? null : skeleton.Bounds;

    private Bounds? CalculateRect() =>
        objectType switch
        {
            OBJECT_TYPE.spriteRender => Enclose(_spritesRender, static sprite => sprite.Bounds),
            OBJECT_TYPE.collider2D => Enclose(_colliders2D, static collider => collider.Bounds),
            OBJECT_TYPE.spineAnimation => Enclose(_skeletonsAnimation, BoundsOf),
            OBJECT_TYPE.spineRenderers => Enclose(_skeletonsRenderers, BoundsOf),
            OBJECT_TYPE.objectSize => Enclose(_objectSizes, static nested => nested.GetObjectRect()),
            _ => null,
        };

    private Bounds? Enclose<T>(List<T> parts, Func<T, Bounds?> boundsOf)
        where T : Component
    {
        var countsInactive =
            _isHideObjectCalculation || objectType == OBJECT_TYPE.objectSize || !_transform.SceneObject.IsSwitchedOn;
        Bounds? box = null;
        foreach (var part in parts)
            if (
                part is { IsDestroyed: false }
                && (countsInactive || part.SceneObject.IsActive)
                && boundsOf(part) is { } bounds
            )
                box = box?.Including(bounds) ?? bounds;
        return box;
    }
}
