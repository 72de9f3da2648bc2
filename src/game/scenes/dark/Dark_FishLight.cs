namespace Brinotak.Game.Scenes.Dark;

/// <summary>An anglerfish that swims to and fro across the view.</summary>
public sealed class Dark_FishLight : Mover_Walker
{
    protected override float Speed => Rng.Float(0.2f, 0.3f);
    protected override float FirstRestTime => 1;
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a6_fish_light_move_1;
}
