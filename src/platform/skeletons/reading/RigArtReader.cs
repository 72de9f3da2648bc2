/*
 * Takes an SVG apart into bones and the pictures that hang on them. A recursive walk carries a
 * place through the drawing, narrows it at marked elements, and turns each unbroken run of plain
 * shapes into a part of the bone around it. A part is rebuilt as an SVG of its own, with the
 * styles and transforms of its surrounding groups and the definitions that it refers to. Parents,
 * shown pictures and default pivots are settled only after the walk, because they may depend on
 * elements further down; sorting by depth needs those final parents and so comes last.
 */
using System.Xml.Linq;

namespace Brinotak.Platform;

/// <summary>A rig's drawing, cut into parts. <paramref name="UnitScale"/> turns its SVG units into world units.</summary>
internal sealed record RigArt(Bone[] Bones, Bone[] PosingOrder, RigPart[] Parts, string[] Skins, float UnitScale);

/// <summary>Finds the bones of an SVG and cuts what is drawn between them into separate pictures.</summary>
internal sealed class RigArtReader
{
    /// <summary>
    /// Each name takes one bit of an int; 31 names fill bits 0 to 30 and leave the sign bit alone.
    /// </summary>
    private const int MostAlternatives = 31;
    /// <summary>
    /// Minus one has all bits set, so the first data-skin narrows it to just the skins named.
    /// </summary>
    private const int AllSkins = -1;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] Marks =
    [
        "data-pivot",
        "data-bend",
        "data-hidden",
        "data-pic",
        "data-skin",
        "data-parent",
        "data-show",
    ];

    private readonly string _file;
    private readonly SvgDefinitions _svg;
    /// <summary>
    /// A bone's index is its place in this list. The root has no element behind it, and so no entry
    /// in _sources.
    /// </summary>
    private readonly List<Bone> _bones = [new("root", 0)];
    private readonly Dictionary<Bone, XElement> _sources = [];
    private readonly List<RigPart> _parts = [];
    private readonly List<string> _skins = [];
    private readonly float _scale;

    private RigArtReader(string file, string svg)
    {
        _file = file;
        _svg = new SvgDefinitions(file, svg);
        _scale = SvgTransform.Numbers(_svg.Root.Attribute("data-scale")?.Value ?? "1") is [> 0 and var scale]
            ? scale
            : throw _svg.Fault(_svg.Root, "data-scale must be a positive number");
    }

    /// <summary>Where the walk through the drawing stands; <paramref name="Wrappers"/> are the groups around it, outermost first.</summary>
    private sealed record Place(Bone Bone, Matrix3x2 ToRig, XElement[] Wrappers, PictureRule[] Rules, int Skins);

    public static RigArt Read(string file, string svg) => new RigArtReader(file, svg).Read();

    private RigArt Read()
    {
        var unit = _scale / Drawing.SvgUnitsPerWorldUnit;
        // SVG counts y downwards, hence the negative scale.
        Walk(_svg.Root.Elements(), new Place(_bones[0], Matrix3x2.CreateScale(unit, -unit), [_svg.Root], [], AllSkins));
        if (_parts.Count == 0)
            throw _svg.Fault(_svg.Root, "nothing is drawn");
        foreach (var (bone, source) in _sources)
            Finish(bone, source);
        // Sorted by depth, a parent comes before its children even if data-parent names a bone
        // drawn later.
        return new RigArt([.. _bones], [.. _bones.OrderBy(Depth)], [.. _parts], [.. _skins], unit);
    }

    private void Walk(IEnumerable<XElement> elements, Place place)
    {
        List<XElement> run = [];
        foreach (var element in elements.Where(element => !SvgReader.IsUndrawn(element)))
        {
            if (!HasStructure(element, depth: 0))
            {
                run.Add(element);
                continue;
            }
            // The shapes gathered so far are cut off before the marked element, so that parts keep
            // the order in which they are painted.
            AddPart(run, place);
            run.Clear();
            Enter(element, place);
        }
        AddPart(run, place);
    }

    private bool HasStructure(XElement element, int depth)
    {
        // Following a use can lead back to where it began; the limit on depth ends such a search.
        if (depth > 64)
            throw _svg.Fault(element, "a definition uses itself");
        return element.Attributes().Any(a => a.Name.LocalName.StartsWith("data-", StringComparison.Ordinal))
            || IsBone(element)
            || element.Elements().Any(child => HasStructure(child, depth + 1))
            || (_svg.Target(element) is { } target && HasStructure(target, depth + 1));
    }

    private static bool IsDefinition(XElement element) => element.Ancestors().Any(SvgReader.IsUndrawn);

    /// <summary>
    /// A group or use with an id is a bone, except among definitions, where an id serves to be
    /// referred to. data-pivot or data-hidden makes a bone of other elements too, even a single
    /// path.
    /// </summary>
    private static bool IsBone(XElement element) =>
        element.Attribute("data-pivot") is not null
        || element.Attribute("data-hidden") is not null
        || (element.Name.LocalName is "g" or "use" && element.Attribute("id") is not null && !IsDefinition(element));

    private void Enter(XElement element, Place place)
    {
        if (
            element
                .Attributes()
                .FirstOrDefault(a =>
                    a.Name.LocalName.StartsWith("data-", StringComparison.Ordinal) && !Marks.Contains(a.Name.LocalName)
                ) is
            { } stray
        )
            throw _svg.Fault(element, $"unknown mark {stray.Name}; there are {string.Join(", ", Marks)}");
        // The bone is still the enclosing one here, so a mark on a bone's own element chooses
        // among the pictures of the bone around it.
        if (element.Attribute("data-pic") is not null)
            place = place with
            {
                Rules = [.. place.Rules, new(place.Bone.Index, Mask(element, "data-pic", place.Bone.Pictures))],
            };
        // Nested skins intersect: bits 011 around bits 110 leave 010.
        if (element.Attribute("data-skin") is not null)
            place = place with { Skins = place.Skins & Mask(element, "data-skin", _skins) };

        // The left matrix applies first, so an element's own transform comes before those of the
        // groups around it.
        var toRig = Transform(element, element.Attribute("transform")?.Value ?? "") * place.ToRig;
        if (IsBone(element))
            place = place with { Bone = AddBone(element, place.Bone, toRig) };
        else if (element.Attribute("data-bend") is not null)
            throw _svg.Fault(element, "data-bend needs an id and a data-pivot");

        if (_svg.Target(element) is { } target)
        {
            // A use shifts its target by x and y inside its own transform. The extra group carries
            // that shift into the rebuilt picture, while ToRig carries it to the pivots within.
            var shift = Shift(element);
            XElement[] wrappers = [.. place.Wrappers, element, new(Svg + "g", new XAttribute("transform", shift))];
            Walk([target], place with { ToRig = Transform(element, shift) * toRig, Wrappers = wrappers });
        }
        else if (element.Name.LocalName == "g")
            Walk(element.Elements(), place with { ToRig = toRig, Wrappers = [.. place.Wrappers, element] });
        else
            AddPart([element], place);
    }

    private Bone AddBone(XElement element, Bone parent, Matrix3x2 toRig)
    {
        var name = element.Attribute("id")?.Value ?? throw _svg.Fault(element, "a bone needs an id");
        if (_bones.Exists(bone => bone.Name == name))
            throw _svg.Fault(element, $"there is already a bone '{name}'");
        // Without a data-pivot the shifted origin of the element serves for now; Finish replaces
        // it unless the element is a use.
        var bone = new Bone(name, _bones.Count)
        {
            Parent = parent,
            Pivot = Point(element, "data-pivot", toRig) ?? (Transform(element, Shift(element)) * toRig).Translation,
            Tip = Point(element, "data-bend", toRig),
            StartsHidden = element.Attribute("data-hidden") is not null,
        };
        // A bend needs a direction, which two equal points do not have.
        if (bone.Tip is { } tip && (tip == bone.Pivot || element.Attribute("data-pivot") is null))
            throw _svg.Fault(element, $"'{name}' needs a data-pivot some way from its data-bend");
        _bones.Add(bone);
        _sources[bone] = element;
        return bone;
    }

    /// <summary>Settles what could not be known until the whole drawing was read.</summary>
    private void Finish(Bone bone, XElement source)
    {
        if (source.Attribute("data-parent")?.Value is { } parent)
            bone.Parent =
                _bones.Find(other => other.Name == parent)
                ?? throw _svg.Fault(source, $"data-parent names no bone: '{parent}'");
        if (source.Attribute("data-show")?.Value is { } picture)
            bone.SetupPicture = bone.Pictures.IndexOf(picture) is >= 0 and var index
                ? index
                : throw _svg.Fault(source, $"'{bone.Name}' has no picture '{picture}'");
        // Without a pivot, anything but a use turns about the centre of its bone's first part, or
        // about its parent's pivot if it has no part. The parent is the one that data-parent has
        // just set.
        if (source.Attribute("data-pivot") is null && _svg.Target(source) is null)
            bone.Pivot = _parts.Find(part => part.Bone == bone)?.Drawing.Bounds.Center ?? bone.Parent!.Pivot;
    }

    private int Depth(Bone bone)
    {
        var depth = 0;
        // More steps than there are bones can only mean a circle, which data-parent is able to
        // close.
        for (var above = bone.Parent; above is not null; above = above.Parent)
            if (++depth > _bones.Count)
                throw _svg.Fault(_sources[bone], $"the parents of '{bone.Name}' go round in a circle");
        return depth;
    }

    private void AddPart(List<XElement> shapes, Place place)
    {
        if (shapes.Count == 0)
            return;
        HashSet<XElement> needed = [];
        foreach (var element in shapes.SelectMany(shape => shape.DescendantsAndSelf()))
            _svg.Gather(element, needed);

        object content = shapes.Select(Anonymous).ToList();
        // Built from the innermost group outwards, so that styles inherit and transforms nest as
        // they did in the drawing.
        for (var i = place.Wrappers.Length - 1; i >= 0; i--)
        {
            var group = new XElement(Svg + "g", place.Wrappers[i].Attributes().Where(IsStyle), content);
            _svg.Gather(group, needed);
            content = group;
        }
        // A definition inside another needed one comes along with it, and listing it again would
        // repeat its id. The scale is applied here because ToRig reaches only pivots and tips, not
        // shapes.
        var picture = new XElement(
            Svg + "svg",
            new XElement(Svg + "defs", needed.Where(definition => !definition.Ancestors().Any(needed.Contains))),
            new XElement(Svg + "g", new XAttribute("transform", $"scale({_scale})"), content)
        );
        _parts.Add(
            new RigPart(
                Drawing.FromSvg(picture.ToString(SaveOptions.DisableFormatting), $"{_file}#{place.Bone.Name}"),
                place.Bone,
                place.Rules,
                place.Skins
            )
        );
    }

    // A shape may be drawn and also be referred to; its id then belongs to the copy among the definitions.
    private static XElement Anonymous(XElement shape) =>
        new(
            shape.Name,
            shape.Attributes().Where(a => a.Name != "id"),
            shape.Elements().Select(Anonymous),
            shape.Nodes().OfType<XText>()
        );

    /// <summary>
    /// A transform passes as a style, since it places the shapes. x and y are left out because
    /// Shift has already made a translation of them.
    /// </summary>
    private static bool IsStyle(XAttribute attribute) =>
        !attribute.IsNamespaceDeclaration
        && attribute.Name.LocalName is not ("id" or "href" or "x" or "y" or "viewBox" or "width" or "height")
        && !attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal);

    private static string Shift(XElement use) =>
        $"translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})";

    private Matrix3x2 Transform(XElement element, string text) =>
        SvgTransform.Parse(text) ?? throw _svg.Fault(element, $"cannot read the transform '{text}'");

    private Vector2? Point(XElement element, string mark, Matrix3x2 toRig)
    {
        if (element.Attribute(mark)?.Value is not { } text)
            return null;
        return SvgTransform.Numbers(text) is [var x, var y]
            ? Vector2.Transform(new Vector2(x, y), toRig)
            : throw _svg.Fault(element, $"{mark} must be two numbers, not '{text}'");
    }

    /// <summary>The bits of the names in an attribute; new names join the list.</summary>
    private int Mask(XElement element, string mark, List<string> known)
    {
        // With no names known yet, 'open shut' takes bits 0 and 1 and gives 3; a later 'shut'
        // alone gives 2. Bits follow the order of first mention, so they match the indexes in the
        // list.
        var mask = 0;
        foreach (var name in element.Attribute(mark)!.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            if (!known.Contains(name))
                known.Add(name);
            mask |= 1 << known.IndexOf(name);
        }
        // An attribute that holds no names leaves 0 and is refused, as is the name that makes the
        // list longer than the int has bits for.
        return mask != 0 && known.Count <= MostAlternatives
            ? mask
            : throw _svg.Fault(element, $"{mark} needs a name, and there may be {MostAlternatives} at most");
    }
}
