namespace Brinotak.Game.Core;

/// <summary>A clump of algae, which is heard only if it has bubbles to let go of.</summary>
public class Puzzle_ObjectAlgae : Puzzle_ObjectPlant
{
    public override void playAudio()
    {
        if (_particles.Count > 0)
            AudioController.Instance.PlaySound(SOUND_TYPE.Common_bubbles);
    }
}
