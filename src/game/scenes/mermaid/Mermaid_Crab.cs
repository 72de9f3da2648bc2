namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>A crab that walks between x -1.1 and 1.1, and scuttles off after its tap.</summary>
public sealed class Mermaid_Crab : Mover_Walker
{
    protected override Vector2 Range => new(-1.1f, 1.1f);
    protected override float Speed => 0.25f;
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a3_crab_2_move_1;

    protected override void AfterTap() => SetOff();
}
