namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>Wanders about the whole garden, down to the floor.</summary>
public sealed class Mermaid_FishStripes() : Swimmer_Wanderer(0.2f, 0.4f)
{
    protected override SOUND_TYPE AfterTapSound => SOUND_TYPE.a3_fish_stripes_move_1;
    protected override float Lowest => -Room.Y;
}
