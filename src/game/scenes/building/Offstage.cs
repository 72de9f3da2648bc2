namespace Brinotak.Game.Scenes;

/// <summary>
/// Holds the characters of a level whose art cannot be read. They join the level with the rest and are made ready like
/// pieces that are never placed, so that those who speak to them find them; and then they are switched off, before the
/// curtain opens on the level.
/// </summary>
internal sealed class Offstage : Component
{
    public List<Puzzle_Object> _cast = [];

    protected override void OnStart()
    {
        foreach (var character in _cast)
            character.Init();
        SceneObject.SetActive(false);
    }
}
