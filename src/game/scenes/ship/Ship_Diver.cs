namespace Brinotak.Game.Scenes.Ship;

/// <summary>A child who dives about the wreck between y -0.3 and 0.6, trailing bubbles once placed.</summary>
public abstract class Ship_Diver : Mover_Patroller
{
    private const float ShortestTrip = 0.25f;
    private const int MostDraws = 100;

    public ParticleSystem _particleSystem = null!;

    protected override (Vector2, Vector2) Area => Band(0.6f, -0.3f);
    protected override float Speed => Rng.Float(0.1f, 0.2f);
    protected override float FirstRestTime => Rng.Float(1, 3);

    protected override void OnPlaced()
    {
        base.OnPlaced();
        _particleSystem.Play();
    }

    /// <summary>A diver's trips may be much shorter than other patrollers', so it draws its own targets.</summary>
    protected override Vector3 GetPos()
    {
        var (topLeft, bottomRight) = Area;
        var target = _transform.Position;
        for (var draw = 0; draw < MostDraws; draw++)
        {
            target.X = Rng.Float(topLeft.X, bottomRight.X);
            target.Y = Rng.Float(topLeft.Y, bottomRight.Y);
            if (Vector3.Distance(target, _transform.Position) >= ShortestTrip)
                return target;
        }
        Log.Info("wd!!!");
        return target;
    }
}
