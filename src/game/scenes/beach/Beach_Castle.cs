namespace Brinotak.Game.Scenes.Beach;

/// <summary>The sand castle: tells builders which part comes next, and knocks parts down under a held finger.</summary>
public sealed class Beach_Castle : Puzzle_ObjectMain
{
    /// <summary>The parts, each with a <see cref="Beach_CastleAnim"/>.</summary>
    public List<Puzzle_Object> _puzzleObjects = [];

    public override void init() =>
        _puzzleObjects.ForEach(part => part.OnObject_TouchStayUpdate += OnObject_TouchStayUpdate);

    public override void onDestroy() =>
        _puzzleObjects.ForEach(part => part.OnObject_TouchStayUpdate -= OnObject_TouchStayUpdate);

    /// <summary>Of the parts that can be built now, the nearest to the builder.</summary>
    public Beach_CastleAnim? GetBuildAnim(Puzzle_Object builderObject) =>
        _puzzleObjects
            .Select(part => part.GetPlugin<Beach_CastleAnim>()!.GetBuildAnim())
            .OfType<Beach_CastleAnim>()
            .MinBy(anim =>
                Vector2.Distance(builderObject._transform.Position.XY(), anim.PuzzleObject._transform.Position.XY())
            );

    private static void OnObject_TouchStayUpdate(Puzzle_Object puzzleObject, List<Finger> touches) =>
        puzzleObject.GetPlugin<Beach_CastleAnim>()!.GetDestroyAnim()?.SetDestroy();
}
