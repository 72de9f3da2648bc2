namespace Brinotak.Game.Scenes.Families;

/// <summary>Wobbles whenever its object generator plugin hands out food.</summary>
public abstract class Food_Bucket : Puzzle_ObjectMain
{
    public List<Object_Jelly> _jellies = [];

    public override void init() => _pluginObjectGenerator.OnObjectPlugin_OnCreate = OnObjectPlugin_OnCreate;

    private void OnObjectPlugin_OnCreate(Puzzle_ObjectPlugin plugin, Puzzle_Object obj) =>
        _jellies.ForEach(jelly => jelly.Play());
}
