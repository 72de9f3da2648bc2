namespace Brinotak.Game.Scenes.Turtle;

/// <summary>A crab that walks the sand between x 0.35 and 1.2.</summary>
public sealed class Turtle_Crab : Mover_WaitingWalker
{
    protected override Vector2 Range => new(0.35f, 1.2f);
    protected override float Speed => 0.1f;
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a8_crab_move_1;
}
