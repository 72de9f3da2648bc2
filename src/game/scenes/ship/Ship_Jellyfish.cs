namespace Brinotak.Game.Scenes.Ship;

/// <summary>The jellyfish that rises from beside the wreck.</summary>
public sealed class Ship_Jellyfish : Mover_Riser
{
    protected override void moveStart() => AudioController.Instance.PlaySound(SOUND_TYPE.a2_jellyfisha2_move_1);
}
