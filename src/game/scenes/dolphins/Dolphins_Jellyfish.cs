namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>The lagoon's jellyfish, which differ in the sound they rise with.</summary>
public class Dolphins_Jellyfish : Mover_Riser;

/// <summary>Rises with the first of the two sounds.</summary>
public sealed class Dolphins_Jellyfish3 : Dolphins_Jellyfish
{
    protected override void moveStart() => AudioController.Instance.PlaySound(SOUND_TYPE.a4_jellyfish_move_1);
}

/// <summary>Rises with the second.</summary>
public sealed class Dolphins_Jellyfish4 : Dolphins_Jellyfish
{
    protected override void moveStart() => AudioController.Instance.PlaySound(SOUND_TYPE.a4_jellyfisha4_move_1);
}
