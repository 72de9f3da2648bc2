namespace Brinotak.Game.Scenes.Dark;

/// <summary>
/// A propeller seen from the side. It seems to turn because its <c>_transform</c> is scaled on y, in step with the
/// way that the bathyscaphe has travelled.
/// </summary>
public sealed class Dark_BathyscapheScrew : Puzzle_ObjectPlugin
{
    private const float Upright = MathF.PI / 2;
    private const float UpsideDown = 3 * MathF.PI / 2;

    /// <summary>Radians to a world unit travelled.</summary>
    public float _speed = 55;
    public ParticleSystem _particleSystem = null!;

    /// <summary>The blades, which take turns to pass in front of the hub.</summary>
    public List<Transform> _screws = [];

    private Vector3 _prevPos;
    private float _t = Upright;

    public void OnMove_Start()
    {
        _prevPos = _puzzleObject._transform.Position;
        _particleSystem.Emitting = true;
    }

    public void OnMove_Update()
    {
        var position = _puzzleObject._transform.Position;
        SetUpdate(Vector2.Distance(position.XY(), _prevPos.XY()));
        _prevPos = position;
    }

    public void OnMove_Complete() => _particleSystem.Emitting = false;

    protected override void init() => _particleSystem.Emitting = false;

    private void SetUpdate(float dt)
    {
        var next = _t + _speed * dt;
        if (Passes(Upright) || Passes(UpsideDown))
        {
            foreach (var blade in _screws)
                blade.LocalPosition *= new Vector3(1, 1, -1);
        }
        _t = next % MathF.Tau;
        _transform.LocalScale = _transform.LocalScale with { Y = MathF.Sin(_t) };

        bool Passes(float phase) => _t < phase && phase < next;
    }
}
