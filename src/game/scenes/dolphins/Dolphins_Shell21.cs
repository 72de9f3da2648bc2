namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>The shell as a piece. Once placed, it gives way to a second shell that has lain there unseen.</summary>
public sealed class Dolphins_Shell21 : Puzzle_ObjectMain
{
    public Renderer _shell2Mesh = null!;
    public Object_Jelly _shell2Jelly = null!;

    public override void setCollect_Complete()
    {
        _shell2Mesh.Enabled = true;
        _shell2Jelly.Play();
        SceneObject.SetActive(false);
    }
}
