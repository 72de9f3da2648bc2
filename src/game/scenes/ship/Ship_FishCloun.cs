namespace Brinotak.Game.Scenes.Ship;

/// <summary>The clownfish hides sideways, behind the cover to its side.</summary>
public sealed class Ship_FishCloun() : Mover_Hider(SOUND_TYPE.a2_fish_cloun_move_1)
{
    protected override Vector3 HidingPlace(Vector3 home) => home with { X = 0.505f };
}
