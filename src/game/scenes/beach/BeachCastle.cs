namespace Brinotak.Game.Scenes.Beach;

/// <summary>
/// Builds the sand castle's eight parts. Each is drawn right down to the ground, behind the lower ones, so that none
/// can be left in the air whatever is built or knocked down meanwhile.
/// </summary>
internal sealed class BeachCastle
{
    private readonly Level _level;
    private readonly Vector3 _foot;
    private readonly List<Actor> _parts = [];

    public BeachCastle(Level level, (float X, float Y) at, float z)
    {
        (_level, _foot) = (level, new(at.X, at.Y, z));
        Top = Part("spire", x: 0, layer: 5, isUp: false);
        var keep = Part("keep", x: 0, layer: 4, isUp: false, Top);
        var left = Part("tower", x: -0.23f, layer: 3, isUp: false);
        var right = Part("tower", x: 0.23f, layer: 3, isUp: false);
        var hall = Part("hall", x: 0, layer: 2, isUp: true, Top, keep, left, right);
        var leftFoot = Part("bastion", x: -0.26f, layer: 0, isUp: true, left);
        var rightFoot = Part("bastion", x: 0.26f, layer: 0, isUp: true, right);
        Part<Beach_Castle>("wall", x: 0, layer: 1, isUp: true, Top, keep, left, right, hall, leftFoot, rightFoot);

        Main = _parts[^1].Root.Get<Beach_Castle>()!;
        Main._puzzleObjects = _parts.ConvertAll(part => part.Router);
        Flag = _parts[0].Part("flag", at: (0, 0.744f), z: 0.001f);
        level.AddArt(Flag, "flag");
        Flag.SetActive(false);
    }

    public Beach_Castle Main { get; }

    public Beach_CastleAnim Top { get; }

    /// <summary>Stands on the top part, and so falls and rises with it.</summary>
    public SceneObject Flag { get; }

    private Beach_CastleAnim Part(string name, float x, int layer, bool isUp, params Beach_CastleAnim[] above) =>
        Part<Puzzle_ObjectMain>(name, x, layer, isUp, above);

    private Beach_CastleAnim Part<T>(string name, float x, int layer, bool isUp, params Beach_CastleAnim[] above)
        where T : Puzzle_ObjectMain, new()
    {
        var part = _level.Prop<T>(
            $"castle_{name}",
            (_foot.X + x, _foot.Y + (layer == 0 ? -0.02f : 0)),
            _foot.Z + layer * 0.05f
        );
        part.Named(x == 0 ? name : $"{(x < 0 ? "left" : "right")} {name}");
        // Only a finger that rests on it knocks it down, and a quick tap must show too.
        part.Flinches().Chimes().WobblesBy(0.08f);

        var dust = part.Root.AddChild("dust", y: Math.Max(0, part.Extent.Max.Y - 0.24f), z: -0.4f);
        var anim = part.Plugin(
            new Beach_CastleAnim
            {
                _objectAnimation = BeachSandToys.Heap(part.Joint("rise"), isUp, riseTime: 1, fallTime: 0.7f),
                _jellyExt = part.Joint("totter")
                    .Add(
                        new Object_JellyExt
                        {
                            _time = 0.4f,
                            _scaleT = 16,
                            _transformRotation = new(0, 0, 45),
                        }
                    ),
                _particleSystems =
                [
                    dust.Add(new ParticleSystem(Sprays.SandStream with { Area = new(part.Extent.Width, 0.04f) })),
                ],
                _destroyFirst = [.. above],
            }
        );
        // What is knocked down last is built first.
        foreach (var upper in above)
            upper._buildFirst.Insert(0, anim);
        _parts.Add(part);
        return anim;
    }
}
