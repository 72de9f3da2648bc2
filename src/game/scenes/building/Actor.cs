using System.Text.RegularExpressions;

namespace Brinotak.Game.Scenes;

/// <summary>
/// A character while its level is being built: the parts that every character has, for a level to wire further.
/// Each thing that tweens has an object of its own, nested so: root, any shakers, facing, body, art.
/// </summary>
public abstract partial class Actor
{
    private readonly string _art;

    private protected Actor(Level level, Puzzle_ObjectMain main, string art, float scale)
    {
        (Level, _art) = (level, art);
        Root = new SceneObject(Path.GetFileName(art));
        Facing = Root.AddChild("facing");
        Body = Facing.AddChild("body");

        var drawing = Body.AddChild("art");
        var side = main is IFacesRight ? -1 : 1;
        Facing.Transform.LocalScale = new(side, 1, 1);
        drawing.Transform.LocalScale = new(side * scale, Math.Abs(scale), 1);
        (Art, Fault) = level.AddCharacterArt(drawing, art);
        Extent = Art is SkeletonAnimation skeleton ? skeleton.Rig.Bounds : Art.LocalBounds;
        Extent = Extent.Transformed(Matrix3x2.CreateScale(drawing.Transform.LocalScale.XY()));

        // Measured from a box that never changes, so that its size does not depend on the pose it is caught in.
        var box = Body.Add(
            new BoxCollider
            {
                Offset = Extent.Center,
                Size = Extent.Size,
                Enabled = false,
            }
        );
        Router = Root.Add(
            new Puzzle_Object
            {
                _touchObject = Widgets.Touchable(Root, Widgets.TouchBox(Body, Extent)),
                _objectSize = Root.Add(
                    new ObjectSize { objectType = ObjectSize.OBJECT_TYPE.collider2D, _colliders2D = [box] }
                ),
                _objectTransformer = Root.Add(
                    new ObjectTransformer
                    {
                        _transformers =
                        [
                            Root.Add(new ObjectTransformer_Position()),
                            Root.Add(new ObjectTransformer_Rotation()),
                            Root.Add(new ObjectTransformer_Scale()),
                        ],
                    }
                ),
                _jelly = Motions.Wobble(Body),
            }
        );
        Root.Add(main);
        if (Art is SkeletonAnimation)
            AddAnimationAndVoice();
    }

    /// <summary>Carries the router and the character's own class, and is what moves and turns.</summary>
    public SceneObject Root { get; }

    /// <summary>Mirrors the character when it turns round.</summary>
    public SceneObject Facing { get; }

    /// <summary>Wobbles. What the character wears or carries goes here.</summary>
    public SceneObject Body { get; }

    public Renderer Art { get; }

    /// <summary>Why its art cannot be read, or null. Such a character is wired all the same, and left out of the level.</summary>
    public string? Fault { get; }

    public SkeletonAnimation Skeleton => (SkeletonAnimation)Art;

    /// <summary>What the art covers at rest, in the body's space.</summary>
    public Bounds Extent { get; }

    public Puzzle_Object Router { get; }

    public Puzzle_ObjectPlugin_SpineAnim? Animations => Router.GetPlugin<Puzzle_ObjectPlugin_SpineAnim>();

    internal Level Level { get; }

    /// <summary>Whether it is left out of the level: for art that cannot be read, its own or that of what carries it.</summary>
    internal bool IsLeftOut => Fault is not null || _carrier?.IsLeftOut == true;

    /// <summary>Its place in the scene.</summary>
    internal Vector3 Home { get; set; }

    public static implicit operator Puzzle_Object(Actor actor) => actor.Router;

    /// <summary>Adds a plugin, on an object of its own so that its tweens disturb no others.</summary>
    public TPlugin Plugin<TPlugin>(TPlugin plugin)
        where TPlugin : Puzzle_ObjectPlugin
    {
        Router._plugins.Add(Root.AddChild("plugin").Add(plugin));
        return plugin;
    }

    /// <summary>A new object between the root and the facing, inside any made before: to shake, spin or aim.</summary>
    public SceneObject Joint(string name)
    {
        var joint = Facing.Transform.Parent!.SceneObject.AddChild(name);
        joint.AddChild(Facing);
        return joint;
    }

    /// <summary>Gives a shaker a joint of its own to shake.</summary>
    public TShake Shaker<TShake>(TShake shaker)
        where TShake : Shake_Main => Joint("shaker").Add(shaker);

    /// <summary>A slow rise and fall, at a pace and a height of its own.</summary>
    public Shake_Random Drift() =>
        Motions.Varied(
            Shaker(new Shake_Position()),
            Vector3.UnitY,
            seconds: new(3, 4.5f),
            amplitude: new(0.0175f, 0.025f)
        );

    /// <summary>A particle effect that travels with the character, at a spot of its art as drawn.</summary>
    public ParticleSystem Particles(ParticleStyle style, (float X, float Y) at = default, float z = -0.001f) =>
        Part("particles", at, z).Add(new ParticleSystem(style));

    /// <summary>An empty child of the body, at a spot of its art as drawn (facing left), in world units.</summary>
    public SceneObject Part(string name, (float X, float Y) at = default, float z = -0.001f)
    {
        var part = Body.AddChild(name, at.X * Mirror, at.Y, z);
        part.Transform.LocalScale = new(Mirror, 1, 1);
        return part;
    }

    /// <summary>An empty object that rides on a bone of the rig, in the rig's own scale.</summary>
    public SceneObject OnBone(string bone, float z = -0.001f)
    {
        var follower = Art.SceneObject.AddChild(bone, z: z);
        Skeleton.Attach(bone, follower.Transform);
        return follower;
    }

    private protected float Mirror => Math.Sign(Art.Transform.LocalScale.X);

    [GeneratedRegex(@"_\d+$")]
    private static partial Regex VariantNumber();

    /// <summary>"tap_1" and "tap_2" make the clip "tap". Clips whose keys begin with "idle" or "move" loop.</summary>
    private void AddAnimationAndVoice()
    {
        var animations = Plugin(new Puzzle_ObjectPlugin_SpineAnim { _skeletonAnimation = Skeleton });
        foreach (var clip in Skeleton.Rig.AnimationNames.GroupBy(name => VariantNumber().Replace(name, "")))
            animations._clips.Add(new(clip.Key, clip.Key.StartsWith("idle") || clip.Key.StartsWith("move"), [.. clip]));
        if (animations.GetClip("tap") is null)
            animations._tapDefKey = "";
        Plugin(new Puzzle_ObjectPlugin_SpineAudio());
    }
}
