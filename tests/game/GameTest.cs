namespace Brinotak.Tests;

/// <summary>
/// Boots a fresh game and plays it through <see cref="Player"/>. A clip key, animation, slot or skin that is asked for
/// and missing fails the test, as any logged error does.
/// </summary>
public abstract class GameTest : EngineTest
{
    private readonly HashSet<string> _missed = [];

    protected GameTest() => Puzzle_ObjectPlugin_SpineAnim.Missed += OnMissed;

    protected SoundRecord Sounds { get; } = new();

    public override void Dispose()
    {
        Puzzle_ObjectPlugin_SpineAnim.Missed -= OnMissed;
        Sounds.Dispose();
        base.Dispose();
        Assert.Empty(_missed);
    }

    /// <summary>Opens a shipped level, and waits until it can be played.</summary>
    protected void Open(LEVEL_TYPE level, int seed = 1, int width = 1280, int height = 720)
    {
        Restart(new HeadlessHost { Seed = seed }, width, height);
        Boot.Start(level);
        Player.WaitForLevel(level);
    }

    /// <summary>Opens a shipped level and places all its pieces.</summary>
    protected void OpenFinished(LEVEL_TYPE level, int width = 1280)
    {
        Open(level, width: width);
        Player.PlacePieces();
    }

    /// <summary>Opens a small level made for the test, with Ship's art and voices.</summary>
    protected static void Open(Action<Level> cast) => Open(() => Level.Scene<GamePuzzleClass>(LEVEL_TYPE.Ship), cast);

    protected static void Open(Func<Level> empty, Action<Level> cast)
    {
        Boot.Start(LEVEL_TYPE.Ship, new Levels { [LEVEL_TYPE.Ship] = Template });
        Player.WaitForLevel(LEVEL_TYPE.Ship);

        SceneObject Template()
        {
            var level = empty();
            cast(level);
            return level.Build();
        }
    }

    /// <summary>The level's one component of a class, or the one on the object of that name.</summary>
    protected static T The<T>(string? name = null)
        where T : Component =>
        Assert.Single(Scene.Root.FindAll<T>(), found => name is null || found.SceneObject.Name == name);

    /// <summary>The key of the clip that it is playing.</summary>
    protected static string Playing(Puzzle_ObjectMain character) => character.PuzzleObject.PluginSpine!.GetPlayKey();

    /// <summary>Which of that clip's animations it is.</summary>
    protected static string AnimationOf(Puzzle_ObjectMain character) =>
        character.PuzzleObject.PluginSpine!.GetPlayAnim();

    protected static SkeletonAnimation SkeletonOf(Puzzle_ObjectMain character) =>
        character.PuzzleObject.PluginSpine!._skeletonAnimation;

    protected static Puzzle_ObjectPlugin_Move MoverOf(Puzzle_ObjectMain character) =>
        character.PuzzleObject.GetPlugin<Puzzle_ObjectPlugin_Move>()!;

    protected static void AssertAtRest(params Puzzle_ObjectMain[] characters) =>
        Assert.All(characters, character => Assert.Equal(("idle", true), (Playing(character), IsTouchable(character))));

    /// <summary>The rectangle of the piece's silhouette, where it waits to be placed.</summary>
    protected static Bounds PlaceOf(Puzzle_Object piece) =>
        piece._slotContainer!._points[0].ObjectSize!.GetObjectRect();

    /// <summary>The box in the world where a finger finds the character now.</summary>
    protected static Bounds TouchAreaOf(Puzzle_ObjectMain character) =>
        Player.AreaOf(character.PuzzleObject._touchObject);

    protected static bool IsTouchable(Puzzle_ObjectMain character) =>
        Player.IsTouchable(character.PuzzleObject._touchObject);

    /// <summary>Taps again and again until chance takes the wanted turn.</summary>
    protected static void TapUntil(Puzzle_ObjectMain character, Func<bool> happened)
    {
        for (var taps = 0; taps < 40; taps++)
        {
            Player.Tap(character);
            Step(2);
            if (happened())
                return;
            Run(0.5f);
        }
        Assert.Fail($"Forty taps on {character.SceneObject} did not do it.");
    }

    /// <summary>How often a sound, in any of its variants, has been started.</summary>
    protected int TimesHeard(SOUND_TYPE sound) =>
        Sounds.Paths.Count(path => path.StartsWith($"Sounds/Effects/{sound}"));

    protected bool Heard(SOUND_TYPE sound) => TimesHeard(sound) > 0;

    /// <summary>What was asked for and missing so far, which then no longer fails the test.</summary>
    protected List<string> TakeMisses()
    {
        List<string> misses = [.. _missed];
        _missed.Clear();
        return misses;
    }

    private void OnMissed(string what) => _missed.Add(what);
}
