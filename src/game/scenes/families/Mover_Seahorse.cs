namespace Brinotak.Game.Scenes.Families;

/// <summary>A seahorse, which patrols the whole width of the view at the height where it was placed.</summary>
public abstract class Mover_Seahorse : Mover_Patroller
{
    protected override (Vector2, Vector2) Area => Band(_transform.Position.Y, _transform.Position.Y);
    protected override float Speed => Rng.Float(0.075f, 0.175f);
    protected override float FirstRestTime => Rng.Float(1, 4);
    protected override float RestTime => Rng.Float(3, 8);
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a4_sea_horse_2_move_1;

    protected override void AfterTap()
    {
        _pluginSpineAnim.Play("idle");
        Move(Rng.Float(2, 4));
    }
}
