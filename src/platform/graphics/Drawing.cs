using System.Collections.Concurrent;
using SkiaSharp;

namespace Brinotak.Platform;

/// <summary>
/// A piece of vector art, in world units with y up and the SVG's origin as its own. It is parsed on a worker from the
/// moment it is made, and has no pixels until an <see cref="Atlas"/> is asked to show it.
/// </summary>
public sealed class Drawing
{
    public const float SvgUnitsPerWorldUnit = 500;

    /// <summary>The room around the paint, in SVG units, that soft edges need.</summary>
    internal const float Margin = 3;

    private static readonly ConcurrentDictionary<(string Path, string? Group), Drawing> Loaded = [];

    private static Drawing? _expectedBackdrop;

    private readonly Lazy<(SKPicture? Picture, Coverage Coverage)> _art;
    private string? _fault;

    private Drawing(string name, Func<SKPicture?> read)
    {
        Name = name;
        _art = new(() => Parse(read));
        Task.Run(() => _art.Value);
    }

    /// <summary>A solid square of one unit around the origin, to tint and stretch.</summary>
    public static Drawing White { get; } = new("white", RecordSquare);

    public string Name { get; }

    /// <summary>The tight rectangle around the paint.</summary>
    public Bounds Bounds => ToWorld(Coverage.Extent);

    /// <summary>The rectangle that a mesh must span to show all of the drawing.</summary>
    public Bounds Cover => ToWorld(SKRect.Inflate(Coverage.Extent, Margin, Margin));

    public bool IsEmpty => Coverage.Extent.IsEmpty;

    /// <summary>Counts the calls of <see cref="FreeTextures"/>.</summary>
    internal static int Generation { get; private set; }

    internal bool IsParsed => _art.IsValueCreated;

    internal SKPicture? Picture => _art.Value.Picture;

    /// <summary>
    /// Why the file could not be read, once it has been parsed; null when it could. Whoever first shows or measures the
    /// drawing tells the log of it.
    /// </summary>
    public string? Fault
    {
        get
        {
            _ = _art.Value;
            return _fault;
        }
    }

    internal Coverage Coverage
    {
        get
        {
            var coverage = _art.Value.Coverage;
            // Told on the main thread, since the log is not for workers.
            if (_fault is not null)
                Log.ErrorOnce(_fault);
            return coverage;
        }
    }

    internal float LongestSide => MathF.Max(Coverage.Extent.Width, Coverage.Extent.Height) / SvgUnitsPerWorldUnit;

    /// <summary>Large and opaque, and so worth a texture of its own that is drawn without blending.</summary>
    internal bool IsBackdrop => Coverage.IsOpaque && Coverage.Extent.Height >= 1.5f * SvgUnitsPerWorldUnit;

    /// <summary>
    /// A file below assets/art, such as "ship/backdrop", cut to its view box; or just the group with that id, uncut.
    /// One that is missing or broken is an error in the log, and empty.
    /// </summary>
    public static Drawing Load(string path, string? group = null)
    {
        if (Loaded.TryGetValue((path, group), out var drawing))
            return drawing;
        var file = $"art/{path}.svg";
        return Loaded[(path, group)] = new(
            file,
            () =>
            {
                var svg = AssetFiles.ReadText(file) ?? throw new FileNotFoundException("there is no such file");
                return group is null ? SvgReader.ReadFile(svg) : SvgReader.ReadGroup(svg, group);
            }
        );
    }

    /// <summary>All that the SVG text draws, whatever its view box.</summary>
    public static Drawing FromSvg(string svg, string name) => new(name, () => SvgReader.ReadUncut(svg));

    /// <summary>A picture in SVG units, whose own rectangle holds all its paint.</summary>
    public static Drawing FromPicture(SKPicture picture, string name) => new(name, () => picture);

    /// <summary>A picture that is recorded on a worker, once the drawings that it is made of have been parsed.</summary>
    internal static Drawing FromRecording(Func<SKPicture?> record, string name) => new(name, record);

    /// <summary>For when a level goes: only what is drawn from now on takes up texture memory.</summary>
    public static void FreeTextures() => Generation++;

    public override string ToString() => Name;

    /// <summary>Says that this is about to be shown. A backdrop, the slowest to rasterise, is then begun at once.</summary>
    internal void Expect() =>
        Task.Run(() =>
        {
            if (Picture is not null && IsBackdrop)
                _expectedBackdrop = this;
        });

    internal static Drawing? TakeExpectedBackdrop() => Interlocked.Exchange(ref _expectedBackdrop, null);

    /// <summary>Has the files at some paths read again when they are next loaded.</summary>
    internal static void Forget(Func<string, bool> isSpare)
    {
        foreach (var key in Loaded.Keys.Where(key => isSpare(key.Path)))
            Loaded.TryRemove(key, out _);
    }

    internal static Bounds ToWorld(SKRect rect) =>
        new(
            new Vector2(rect.Left, -rect.Bottom) / SvgUnitsPerWorldUnit,
            new Vector2(rect.Right, -rect.Top) / SvgUnitsPerWorldUnit
        );

    private static SKPicture RecordSquare()
    {
        const float half = SvgUnitsPerWorldUnit / 2;
        var square = new SKRect(-half, -half, half, half);
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.White };
        recorder.BeginRecording(square).DrawRect(square, paint);
        return recorder.EndRecording();
    }

    private (SKPicture?, Coverage) Parse(Func<SKPicture?> read)
    {
        try
        {
            return read() is { } picture ? (picture, Coverage.Of(picture)) : (null, Coverage.None);
        }
        catch (Exception fault)
        {
            _fault = fault is BundleException ? fault.Message : $"{Name}: {fault.Message}";
            return (null, Coverage.None);
        }
    }
}
