namespace Brinotak.Game.Core;

/// <summary>A bush, which rustles when tapped.</summary>
public class Puzzle_ObjectBush : Puzzle_ObjectPlant
{
    public override void playAudio() => AudioController.Instance.PlaySound(SOUND_TYPE.Common_grass);
}
