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

    private Rig(string path, RigArt art, List<RigAnimation> animations)
    {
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

    /// <summary>The rig at a path under the art folder, such as "ship/crab". It is read once.</summary>
    public static Rig Load(string path) =>
        Loaded.GetOrAdd(
            path,
            static path =>
                Parse(
                    path,
                    AssetFiles.ReadText($"art/{path}.svg")
                        ?? throw new RigException($"{path}.svg", 1, "there is no such file"),
                    AssetFiles.ReadText($"art/{path}.anim") ?? ""
                )
        );

    public static Rig Parse(string path, string svg, string animations)
    {
        var art = RigArtReader.Read($"{path}.svg", svg);
        return new Rig(path, art, AnimationReader.Read($"{path}.anim", animations, art));
    }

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

    internal RigAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    internal int FindSkin(string name) => Array.IndexOf(_skins, name);

    internal Bone? FindBone(string name) => _bonesByName.GetValueOrDefault(name);
}
