namespace Brinotak.Game.Input;

// Where the object can be touched, and how it ranks against others under the same finger.
public partial class TouchObject
{
    /// <summary>Which of the fields below is the area to touch.</summary>
    public TOUCH_REGESTRATION_TYPE _touchRegType;
    public SpriteRenderer? _spriteRenderer;
    public Collider? _collider2D;
    public ObjectSize? _sizeGetter;
    public List<SpriteRenderer> _spritesRenderer = [];
    public List<Collider> _colliders2D = [];
    public List<ObjectSize> _sizesGetter = [];

    /// <summary>
    /// Where set, only the painted parts of this drawing, as it is posed now, answer within the area: a finger on the
    /// open water between a diver's camera and his fins is on whoever swims behind him.
    /// </summary>
    public SkeletonAnimation? _drawnArea;

    /// <summary>How far off its paint a drawn area still takes a finger, in world units.</summary>
    public const float DrawnAreaMargin = 0.05f;

    /// <summary>Which of the fields below is cut out of that area.</summary>
    public TOUCH_REGESTRATION_TYPE _touchNotWorkType;
    public SpriteRenderer? _notWorkSpriteRenderer;
    public Collider? _notWorkCollider2D;
    public ObjectSize? _notWorkSizeGetter;
    public List<SpriteRenderer> _notWorkSpritesRenderer = [];
    public List<Collider> _notWorkColliders2D = [];
    public List<ObjectSize> _notWorkSizesGetter = [];

    public enum TOUCH_REGESTRATION_TYPE
    {
        none = 0,
        spriteRenderer = 1,
        collider2D = 2,
        objectSize = 3,
        list_spriteRenderer = 4,
        list_collider2D = 5,
        list_objectSize = 6,
    }

    private IReadOnlyList<Component?> Area =>
        Choose(_touchRegType, _spriteRenderer, _collider2D, _sizeGetter, _spritesRenderer, _colliders2D, _sizesGetter);

    private IReadOnlyList<Component?> ExcludedArea =>
        Choose(
            _touchNotWorkType,
            _notWorkSpriteRenderer,
            _notWorkCollider2D,
            _notWorkSizeGetter,
            _notWorkSpritesRenderer,
            _notWorkColliders2D,
            _notWorkSizesGetter
        );

    /// <summary>Whether a point, in pixels or else in world units, hits the object.</summary>
    public bool CheckContainsPos(Vector3 screenTouchPos, bool isScreenPos)
    {
        var point = isScreenPos ? GetWatchCamera().ScreenToWorld(screenTouchPos.XY()) : screenTouchPos.XY();
        return !AnyContains(ExcludedArea, point)
            && AnyContains(Area, point)
            && (_drawnArea is not { } drawn || drawn.Covers(point, DrawnAreaMargin));
    }

    public virtual float GetZOrder() => _transform.Position.Z;

    /// <summary>How far from the object's centre a held finger came down.</summary>
    public float GetStartTouchDistance(int fingerID)
    {
        if (GetTouchStruct(fingerID, true) is not { } record)
            return float.MaxValue;
        var center =
            _touchRegType == TOUCH_REGESTRATION_TYPE.objectSize && _sizeGetter is not null
                ? _sizeGetter.GetObjectPosition(0, 0)
                : _transform.Position;
        return Vector2.Distance(record.touchDownPositionStruct.WorldPos.XY(), center.XY());
    }

    private static IReadOnlyList<Component?> Choose(
        TOUCH_REGESTRATION_TYPE type,
        Component? sprite,
        Component? collider,
        Component? size,
        IReadOnlyList<Component?> sprites,
        IReadOnlyList<Component?> colliders,
        IReadOnlyList<Component?> sizes
    ) =>
        type switch
        {
            TOUCH_REGESTRATION_TYPE.spriteRenderer => [sprite],
            TOUCH_REGESTRATION_TYPE.collider2D => [collider],
            TOUCH_REGESTRATION_TYPE.objectSize => [size],
            TOUCH_REGESTRATION_TYPE.list_spriteRenderer => sprites,
            TOUCH_REGESTRATION_TYPE.list_collider2D => colliders,
            TOUCH_REGESTRATION_TYPE.list_objectSize => sizes,
            _ => [],
        };

    private static bool AnyContains(IReadOnlyList<Component?> elements, Vector2 point)
    {
        for (var i = 0; i < elements.Count; i++)
            if (
                elements[i] is { Enabled: true, IsDestroyed: false, SceneObject.IsSwitchedOn: true } element
                && Contains(element, point)
            )
                return true;
        return false;
    }

    private static bool Contains(Component element, Vector2 point)
    {
        switch (element)
        {
            case SpriteRenderer sprite:
                return sprite.Bounds.Contains(point);
            case Collider collider:
                return collider.IsRunning && collider.Contains(point);
            default:
                // Measured boxes that lie side by side must not both claim the edge between them.
                var box = ((ObjectSize)element).GetObjectRect();
                return box.Contains(point) && point.X < box.Max.X && point.Y < box.Max.Y;
        }
    }
}
