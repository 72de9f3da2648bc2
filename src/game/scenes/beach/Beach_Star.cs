namespace Brinotak.Game.Scenes.Beach;

/// <summary>A starfish whose only reaction is the default tap. It needs the clips "idle" and "tap".</summary>
public sealed class Beach_Star : Puzzle_ObjectMain;
