namespace Brinotak.Game.Scenes.Ship;

/// <summary>A crab that walks the sea floor between x -1.1 and 1.1.</summary>
public sealed class Ship_Crab : Mover_Walker
{
    protected override Vector2 Range => new(-1.1f, 1.1f);
    protected override float Speed => 0.25f;
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a2_crab_move_1;
}
