namespace Brinotak.Game.Scenes.Whale;

/// <summary>
/// One pooled fish of a flock: it waits its turn, swims its path once and goes back to the pool. Its picture faces
/// right, and its paths run from left to right.
/// </summary>
public sealed class Whale_FlockFish : Component, IObjectPoolItem
{
    public delegate void actionFlockFish(Whale_FlockFish fish);

    public actionFlockFish? OnFlockFish_SetPool;

    /// <summary>Holds the fish a little off the path.</summary>
    public Transform _container = null!;
    public SpriteRenderer _spriteRenderer = null!;
    public List<Shake_Random> _shakers = [];
    public Vector3 _scaleRange = new(0.5f, 1, 0);
    public List<Color> _colors = [];
    public List<Drawing> _sprites = [];

    private ObjectPoolItem _itemPool = null!;
    private int _flockId;
    private BezierPath _flockPath = null!;

    /// <summary>+1 from the path's start to its end, -1 the other way.</summary>
    private int _dir;
    private float _delay;

    /// <summary>In paths per second.</summary>
    private float _speed;
    private float _t;

    public ObjectPoolItem ItemPool => _itemPool;
    public int FlockId => _flockId;
    public BezierPath FlockPath => _flockPath;

    public void setPool(ObjectPoolItem itemPool) => OnFlockFish_SetPool?.Invoke(this);

    public void getPool(ObjectPoolItem itemPool) { }

    public void initPool(ObjectPoolItem itemPool) => _itemPool = itemPool;

    public void Init(int flockId, BezierPath flockPath, int dir, Vector3 offset, float delay, float speed)
    {
        (_flockId, _flockPath, _dir, _delay, _speed, _t) = (flockId, flockPath, dir, delay, speed, 0);
        _container.LocalPosition = offset;
        if (_colors.Count > 0)
            _spriteRenderer.Color = Rng.Pick(_colors);
        if (_sprites.Count > 0)
            _spriteRenderer.Sprite = Rng.Pick(_sprites);
        // Swimming to the left is half a turn, which would leave it belly up.
        _spriteRenderer.FlipY = dir < 0;
        _transform.LocalScale = new(Rng.Float(_scaleRange.X, _scaleRange.Y));
        _transform.Position = GetPos(0);
        foreach (var shaker in _shakers)
            shaker.Play();
    }

    public Vector3 GetPos(float t) => _flockPath.PointAt(_dir > 0 ? t : 1 - t);

    /// <summary>The heading of a step from the previous point to the current one.</summary>
    public static float GetAngle(Vector3 pp, Vector3 cp) => Maths.AngleOf((pp - cp).XY()) + 180;

    protected override void OnUpdate()
    {
        if (_delay > 0)
        {
            _delay -= Time.Delta;
            return;
        }

        _t += Time.Delta * _speed;
        if (_t >= 1)
        {
            foreach (var shaker in _shakers)
                shaker.Stop();
            _itemPool.SetPool();
            return;
        }

        var (from, to) = (_transform.Position, GetPos(_t));
        _transform.Position = to;
        // A frame that takes no time has no heading.
        if (!Maths.Same(from, to))
            _transform.Angle = GetAngle(from, to);
    }
}
