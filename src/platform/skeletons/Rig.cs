using System.Collections.Concurrent;

namespace Brinotak.Platform;

/// <summary>A character's bones, pictures and animations, shared by all that show it. The format is in docs/rigs.md.</summary>
public sealed class Rig
{
    private static readonly ConcurrentDictionary<string, Rig> Loaded = new();

    private readonly Dictionary<string, Bone> _bonesByName;
    private readonly Dictionary<string, RigAnimation> _animations;
    private readonly string[] _skins;
    private Bounds? _bounds;

    private static readonly Bone Root = new("root", 0);
    private static readonly RigArt Blank = new([Root], [Root], [], [], 1);

    private Rig(string path, RigArt art, List<RigAnimation> animations, string? fault = null)
    {
        Fault = fault;
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        Bones = art.Bones;
        PosingOrder = art.PosingOrder;
        Parts = art.Parts;
        _skins = art.Skins;
        _bonesByName = Bones.ToDictionary(bone => bone.Name);
        _animations = animations.ToDictionary(animation => animation.Name);
        AnimationNames = [.. animations.Select(animation => animation.Name)];
    }

    public string Path { get; }

    /// <summary>
    /// Why the rig's files could not be read; null when they could. Such a rig stands in blank: it has a root bone and
    /// nothing else, and it draws nothing.
    /// </summary>
    public string? Fault { get; }

    /// <summary>The skeleton's name: its file's, such as "crab".</summary>
    public string Name { get; }
    public IReadOnlyList<string> AnimationNames { get; }

    /// <summary>The first skin is worn until another is set.</summary>
    public IReadOnlyList<string> Skins => _skins;
    public IEnumerable<string> BoneNames => Bones.Select(bone => bone.Name);

    /// <summary>The box of the setup pose.</summary>
    public Bounds Bounds => _bounds ??= new Figure(this).Measure();

    internal Bone[] Bones { get; }

    /// <summary>The bones with every parent before its children.</summary>
    internal Bone[] PosingOrder { get; }
    internal RigPart[] Parts { get; }

    /// <summary>
    /// The rig at a path under the art folder, such as "ship/crab". It is read once. One whose files are missing or
    /// broken is an error in the log, once in a run, and blank.
    /// </summary>
    public static Rig Load(string path)
    {
        var rig = Read(path);
        if (rig.Fault is { } fault)
            Log.ErrorOnce(fault);
        return rig;
    }

    public static Rig Parse(string path, string svg, string animations)
    {
        var art = RigArtReader.Read($"{path}.svg", svg);
        return new Rig(path, art, AnimationReader.Read($"{path}.anim", animations, art));
    }

    /// <summary>Reads a rig ahead of its use, on any thread; what is wrong with it is told when it is loaded.</summary>
    internal static Rig Read(string path) => Loaded.GetOrAdd(path, ReadFiles);

    public bool HasAnimation(string name) => _animations.ContainsKey(name);

    public bool HasSlot(string name) => _bonesByName.ContainsKey(name);

    /// <summary>Seconds of one pass; -1 when the rig has no such animation.</summary>
    public float Duration(string animation) => FindAnimation(animation)?.Duration ?? -1;

    /// <summary>Has the rigs at some paths read again when they are next loaded.</summary>
    internal static void Forget(Func<string, bool> isSpare)
    {
        foreach (var path in Loaded.Keys.Where(isSpare))
            Loaded.TryRemove(path, out _);
    }

    private static Rig ReadFiles(string path)
    {
        try
        {
            var svg =
                AssetFiles.ReadText($"art/{path}.svg")
                ?? throw new RigException($"{path}.svg", 1, "there is no such file");
            var animations = AssetFiles.ReadText($"art/{path}.anim");
            var rig = Parse(path, svg, animations ?? "");
            return animations is not null && rig.AnimationNames.Count == 0
                ? throw new RigException($"{path}.anim", 1, "it holds no animation")
                : rig;
        }
        catch (Exception fault)
        {
            // Whatever the files hold, it is outside input: a rig that cannot be read is the level's loss, not the game's.
            var reason = fault is RigException or BundleException ? fault.Message : $"{path}: {fault.Message}";
            return new Rig(path, Blank, [], reason);
        }
    }

    internal RigAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    internal int FindSkin(string name) => Array.IndexOf(_skins, name);

    internal Bone? FindBone(string name) => _bonesByName.GetValueOrDefault(name);
}
