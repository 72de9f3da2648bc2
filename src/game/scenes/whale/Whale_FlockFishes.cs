namespace Brinotak.Game.Scenes.Whale;

/// <summary>Now and then sends a flock of small fish, one behind the other, along a path that no other flock is on.</summary>
public sealed class Whale_FlockFishes : Puzzle_ObjectMain
{
    private const float FlockDepth = 0.09f;

    /// <summary>Its templates carry a <see cref="Whale_FlockFish"/>.</summary>
    public ObjectPool _objectPool = null!;

    /// <summary>The paths that are free.</summary>
    public List<BezierPath> _flockPaths = [];

    /// <summary>The most flocks at once; 0 or less is no limit.</summary>
    public int _wavesCountMax = -1;

    /// <summary>Fish to a flock, from X up to but not including Y.</summary>
    public (int X, int Y) _countRange = (5, 10);
    public Vector2 _offsetYRange = new(-0.1f, 0.1f);

    /// <summary>In world units per second.</summary>
    public Vector2 _speedRange = new(1, 1);

    /// <summary>Seconds between one fish and the next.</summary>
    public Vector2 _delayBetweenRange = new(0.1f, 0.1f);

    /// <summary>Seconds before each flock.</summary>
    public Vector2 _delayBetweenWave = new(2, 10);

    private readonly Dictionary<int, List<Whale_FlockFish>> _flocks = [];

    public override void init() => StartRoutine(OnCreateLoop);

    public int GetWavesCount() => _flocks.Count;

    public void Create()
    {
        if (_flockPaths.Count == 0 || (_wavesCountMax > 0 && GetWavesCount() >= _wavesCountMax))
            return;

        var (id, count, dir) = (GetFlockId(), Rng.Int(_countRange.X, _countRange.Y), Helper.GetSignRnd());
        var path = Rng.Pick(_flockPaths);
        _flockPaths.Remove(path);
        var speed = Rng.Within(_speedRange) / path.Length;

        var flock = _flocks[id] = [];
        for (var delay = 0f; flock.Count < count; delay += Rng.Within(_delayBetweenRange))
        {
            var fish = _objectPool.Get<Whale_FlockFish>()!;
            fish.OnFlockFish_SetPool = OnFlockFish_SetPool;
            fish.Init(id, path, dir, new(0, Rng.Within(_offsetYRange), Rng.Float(0, FlockDepth)), delay, speed);
            flock.Add(fish);
        }
    }

    private IEnumerator<Wait> OnCreateLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Within(_delayBetweenWave));
            Create();
        }
    }

    private int GetFlockId()
    {
        var id = 0;
        while (_flocks.ContainsKey(id))
            id++;
        return id;
    }

    private void OnFlockFish_SetPool(Whale_FlockFish fish)
    {
        var flock = _flocks[fish.FlockId];
        flock.Remove(fish);
        if (flock.Count > 0)
            return;
        _flockPaths.Add(fish.FlockPath);
        _flocks.Remove(fish.FlockId);
    }
}
