/*
 * Indexes the elements of one SVG document by id and resolves the references between them. The
 * constructor parses the text and fills the index, and Target and Gather then look ids up through
 * Find. Find tries the document's own index first and then Kit, an instance of this same class
 * built from a shared drawing. Faults carry the file given to the constructor and the line of the
 * offending element.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Brinotak.Platform;

/// <summary>What a rig's drawing can refer to by id: its own elements, then those of the common kit.</summary>
internal sealed partial class SvgDefinitions
{
    private const string KitFile = "common/kit.svg";

    /// <summary>
    /// PublicationOnly does not cache an exception, so a kit that fails to parse is tried again at
    /// the next use. Threads that race may each parse it, but all get the one instance that is
    /// published first.
    /// </summary>
    private static readonly Lazy<SvgDefinitions?> Kit = new(
        () => AssetFiles.ReadText($"art/{KitFile}") is { } kit ? new(KitFile, kit) : null,
        LazyThreadSafetyMode.PublicationOnly
    );

    private readonly Dictionary<string, XElement> _byId = [];
    private readonly string _file;

    public SvgDefinitions(string file, string svg)
    {
        _file = file;
        try
        {
            // Fault reads its line numbers from what SetLineInfo records here; without it they
            // would be 0.
            Root = XElement.Parse(svg, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new RigException(file, e.LineNumber, e.Message);
        }
        foreach (var element in Root.Descendants())
            if (element.Attribute("id")?.Value is { } id && !_byId.TryAdd(id, element))
                throw Fault(element, $"the id '{id}' is used twice");
    }

    public XElement Root { get; }

    public RigException Fault(XElement at, string fault) => new(_file, ((IXmlLineInfo)at).LineNumber, fault);

    /// <summary>What a "use" element shows; null for any other element.</summary>
    public XElement? Target(XElement element) =>
        element.Name.LocalName == "use" ? Find(Href(element) ?? "", element) : null;

    /// <summary>Adds everything that an element itself refers to, directly or through other definitions.</summary>
    public void Gather(XElement element, HashSet<XElement> needed)
    {
        if (Href(element) is { } href)
            Need(href);
        foreach (var attribute in element.Attributes())
            if (attribute.Value.Contains("url(") && Url().Match(attribute.Value) is { Success: true } url)
                Need(url.Groups[1].Value);

        void Need(string id)
        {
            var definition = Find(id, element);
            // Add returns false for a definition that was gathered before, which ends the
            // recursion when definitions refer to each other in a circle.
            if (needed.Add(definition))
                foreach (var inner in definition.DescendantsAndSelf())
                    Gather(inner, needed);
        }
    }

    private XElement Find(string id, XElement user) =>
        _byId.GetValueOrDefault(id)
        ?? Kit.Value?._byId.GetValueOrDefault(id)
        ?? throw Fault(user, $"nothing has the id '{id}'");

    /// <summary>
    /// Comparing the local name accepts both "href" and "xlink:href"; "#arm" gives "arm".
    /// </summary>
    private static string? Href(XElement element) =>
        element.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value.TrimStart('#');

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
