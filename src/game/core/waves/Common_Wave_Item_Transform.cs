namespace Brinotak.Game.Core;

/// <summary>A channel of a wave: something that follows its progress.</summary>
public class Common_Wave_Item_Transform : Component
{
    public void Set(float t) => set(t);

    public void Init(float from)
    {
        set(from);
        init();
    }

    protected virtual void set(float t) { }

    protected virtual void init() { }
}

/// <summary>A channel that works on a sprite, and gives each wave one of several pictures.</summary>
public abstract class Common_Wave_Item_TransformSprite : Common_Wave_Item_Transform
{
    public SpriteRenderer _spriteRenderer = null!;
    public List<Drawing> _sprites = [];

    protected override void init()
    {
        if (_sprites.Count > 0)
            _spriteRenderer.Sprite = Rng.Pick(_sprites);
    }
}

/// <summary>Fades from one alpha to another. One above 1 keeps the wave opaque for a while.</summary>
public class Common_Wave_Item_TransformAlpha : Common_Wave_Item_TransformSprite
{
    public Vector2 _rangeAlpha = new(1.5f, 0);

    protected override void set(float t) => _spriteRenderer.Alpha = Maths.Lerp(_rangeAlpha.X, _rangeAlpha.Y, t);
}

/// <summary>Fades in and out again; by default to half strength at the middle of the wave.</summary>
public class Common_Wave_Item_TransformAlpha3 : Common_Wave_Item_TransformSprite
{
    public Vector3 _rangeAlpha = new(0, 1, 0);

    protected override void set(float t)
    {
        var strength =
            t < 0.5f ? Maths.Lerp(_rangeAlpha.X, _rangeAlpha.Y, t) : Maths.Lerp(_rangeAlpha.Y, _rangeAlpha.Z, t);
        _spriteRenderer.Alpha = Maths.Lerp(_rangeAlpha.X, _rangeAlpha.Y, strength);
    }
}

/// <summary>Slides the local position.</summary>
public class Common_Wave_Item_TransformPosition : Common_Wave_Item_Transform
{
    public Vector2 _rangeX,
        _rangeY;
    public Vector2 _rangeZ = new(-0.001f, 0);

    public static float GetValue(Vector2 range, float t) => Maths.Lerp(range.X, range.Y, t);

    protected override void set(float t) =>
        _transform.LocalPosition = new(GetValue(_rangeX, t), GetValue(_rangeY, t), GetValue(_rangeZ, t));
}

/// <summary>Spreads evenly in x and y.</summary>
public class Common_Wave_Item_TransformScale : Common_Wave_Item_Transform
{
    public Vector2 _rangeScale = new(0.3f, 1.25f);

    protected override void set(float t) =>
        _transform.LocalScale = new(new Vector2(Maths.Lerp(_rangeScale.X, _rangeScale.Y, t)), 1);
}
