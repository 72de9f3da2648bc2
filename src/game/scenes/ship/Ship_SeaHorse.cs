namespace Brinotak.Game.Scenes.Ship;

/// <summary>The sea horse hides straight down, in the weeds.</summary>
public sealed class Ship_SeaHorse() : Mover_Hider(SOUND_TYPE.a2_sea_horse_small_move_1)
{
    protected override Vector3 HidingPlace(Vector3 home) => home with { Y = -0.615f };
}
