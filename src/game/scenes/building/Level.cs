using static Brinotak.Game.Motion.ObjectPosition;

namespace Brinotak.Game.Scenes;

/// <summary>
/// Builds a puzzle level from its cast list. It knows how a character is wired, so that a level says only what is
/// particular: <code>level.Piece&lt;Ship_Crab&gt;("crab", at: (0.3f, -0.75f)).Moves();</code>
/// </summary>
public sealed class Level : Stage
{
    /// <summary>Each character stands this much in front of the one listed before, so no two share a depth.</summary>
    private const float CastStep = 0.002f;

    /// <summary>How much of a silhouette a still thing must lie under for the silhouette to be drawn on it.</summary>
    private const float SilhouetteOnThing = 0.2f;

    private readonly GamePuzzleClass _puzzle;
    private readonly List<Actor> _cast = [];

    public Level(GamePuzzleClass controller, LEVEL_TYPE level, LEVEL_TYPE back = LEVEL_TYPE.Menu)
        : base(controller, level, back)
    {
        _puzzle = controller;
        controller._puzzlePanel = PanelTemplate.Build(Root);
    }

    /// <summary>Where those whose art cannot be read take their place, out of play.</summary>
    internal SceneObject LeftOut { get; } = new("left out");

    /// <summary>One of the twelve scenes: with its backdrop, Back and Next, the hint and the level-complete show.</summary>
    public static Level Scene<TController>(LEVEL_TYPE type)
        where TController : GamePuzzleClass, new()
    {
        var level = new Level(new TController(), type);
        level.Backdrop();
        level.BackButton();
        level.AddNextButton();
        level._puzzle._puzzleTutorial = HintTemplate.Build(level.Ui);
        LevelCompleteTemplate.Build(level.Root);
        return level;
    }

    /// <summary>A character that waits in the panel until the child drags it to its silhouette.</summary>
    public Actor<T> Piece<T>(string art, (float X, float Y) at, float z = 0, float scale = 1)
        where T : Puzzle_ObjectMain, new() => Cast<T>(art, at, z, scale, isPiece: true);

    /// <summary>A character that is alive from the start.</summary>
    public Actor<T> Prop<T>(string art, (float X, float Y) at, float z = 0, float scale = 1)
        where T : Puzzle_ObjectMain, new() => Cast<T>(art, at, z, scale, isPiece: false);

    /// <summary>
    /// A wired character that is not part of the puzzle: another's child, or a pool's template. Whoever owns it puts
    /// it in the tree and initialises it.
    /// </summary>
    public Actor<T> Extra<T>(string art, float scale = 1)
        where T : Puzzle_ObjectMain, new() => new(this, new T(), art, scale);

    /// <summary>A clump of weed that shakes and lets off bubbles when tapped.</summary>
    public Actor<Puzzle_ObjectAlgae> Algae(string art, (float X, float Y) at, float z = 0, float scale = 1) =>
        Plant<Puzzle_ObjectAlgae>(art, at, z, scale, Sprays.BubbleBurst);

    /// <summary>A bush that rustles and sheds a few leaves when tapped.</summary>
    public Actor<Puzzle_ObjectBush> Bush(string art, (float X, float Y) at, float z = 0, float scale = 1) =>
        Plant<Puzzle_ObjectBush>(art, at, z, scale, Sprays.Leaves);

    /// <summary>Any other plant that shakes when tapped, and what it sheds.</summary>
    public Actor<T> Plant<T>(string art, (float X, float Y) at, float z, float scale, ParticleStyle sheds)
        where T : Puzzle_ObjectPlant, new()
    {
        var plant = Prop<T>(art, at, z, scale).OwnTap();
        plant.Main._jellies.Add(plant.Router._jelly);
        plant.Main._particles.Add(plant.Particles(sheds, (plant.Extent.Center.X, plant.Extent.Center.Y)));
        return plant;
    }

    /// <summary>The finished template. Those whose art cannot be read, told of in the log, are kept out of play.</summary>
    public SceneObject Build()
    {
        var offstage = new Offstage();
        foreach (var piece in _cast)
            if (piece.Target is not null && !piece.IsCarried)
                piece.SilhouetteDepth = SilhouetteDepth(piece);
        foreach (var actor in _cast)
        {
            actor.TakePlace();
            (actor.IsLeftOut ? offstage._cast : _puzzle._puzzleOjects).Add(actor.Router);
        }
        if (offstage._cast.Count > 0)
            Root.AddChild(LeftOut).Add(offstage);
        return Root;
    }

    /// <summary>
    /// A silhouette is a mark on the scene: it lies behind everyone who moves about, so that no one swims under it, yet
    /// on what stands still beneath it, such as a chest, a castle or a cover, so that it stays in sight.
    /// </summary>
    private float SilhouetteDepth(Actor piece)
    {
        var z = piece.Home.Z + CastStep / 2;
        foreach (var other in _cast)
            if (other.IsMover && !other.IsCarried)
                z = Math.Max(z, other.Home.Z + CastStep / 2);

        var box = piece.WorldExtent;
        foreach (var other in _cast)
            if (
                other is { IsMover: false, IsCarried: false }
                && other != piece
                && other.Home.Z > piece.Home.Z
                && IsBeneath(other.WorldExtent, box)
            )
                z = Math.Min(z, other.Home.Z - CastStep / 4);
        foreach (var cover in StandingScenery)
            if (cover.Transform.Position.Z is var coverZ && coverZ > piece.Home.Z && IsBeneath(cover.Bounds, box))
                z = Math.Min(z, coverZ - CastStep / 4);
        return Math.Max(z, piece.Home.Z + CastStep / 4);
    }

    /// <summary>Whether a thing lies under enough of a silhouette that the silhouette must be drawn on it.</summary>
    private static bool IsBeneath(Bounds thing, Bounds silhouette)
    {
        var shared = Vector2.Max(
            Vector2.Zero,
            Vector2.Min(thing.Max, silhouette.Max) - Vector2.Max(thing.Min, silhouette.Min)
        );
        return shared.X * shared.Y > SilhouetteOnThing * silhouette.Width * silhouette.Height;
    }

    private Actor<T> Cast<T>(string art, (float X, float Y) at, float z, float scale, bool isPiece)
        where T : Puzzle_ObjectMain, new()
    {
        var actor = Extra<T>(art, scale);
        actor.Home = new(at.X, at.Y, z - CastStep * _cast.Count);
        if (isPiece)
            actor.MakePiece();
        _cast.Add(actor);
        return actor;
    }

    private void AddNextButton()
    {
        var next = BarButton(BUTTONS_TYPE.Next, "common/button_next", MARGIN_TYPE.Top_right);
        var pulse = next.SceneObject.AddChild("pulse");
        next.SceneObject.Find("face")!.Transform.SetParent(pulse.Transform);
        var shaker = pulse.Add(
            new Shake_Scale
            {
                _koeffValue = new(1, 1, 0),
                _amplitude = 0.05f,
                _time = 1.2f,
            }
        );
        next._plugins.Add(next.SceneObject.Add(new ButtonPlugin_Idle { _shaker = [shaker] }));
        Bar._showBlacklist.Add(next);
    }
}
