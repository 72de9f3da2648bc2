namespace Brinotak.Platform;

/// <summary>A joint of a rig, in the rig's own space. Every bone is also a slot: it can hide or change its picture.</summary>
internal sealed class Bone(string name, int index)
{
    public string Name { get; } = name;
    public int Index { get; } = index;
    public Bone? Parent { get; set; }
    public Vector2 Pivot { get; set; }

    /// <summary>The far end of a bone that flexes; null for a stiff one.</summary>
    public Vector2? Tip { get; set; }
    public bool StartsHidden { get; set; }
    public List<string> Pictures { get; } = [];
    public int SetupPicture { get; set; }

    public bool Blinks { get; } =
        name.StartsWith("eye", StringComparison.Ordinal) && !name.StartsWith("eyebrow", StringComparison.Ordinal);
}

/// <summary>Holds while a bone shows one of the pictures in a bit mask.</summary>
internal readonly record struct PictureRule(int Bone, int Pictures);

/// <summary>One picture of a rig, and when it is drawn. <paramref name="Skins"/> is a bit mask.</summary>
internal sealed record RigPart(Drawing Drawing, Bone Bone, PictureRule[] Rules, int Skins);
