namespace Brinotak.Game.Scenes.Pirate;

/// <summary>A palm: a bush with <c>_jellies</c>, <c>_particles</c> and a sound of its own.</summary>
public sealed class Pirate_Palm : Puzzle_ObjectBush
{
    public override void playAudio() => AudioController.Instance.PlaySound(SOUND_TYPE.a11_palm);
}
