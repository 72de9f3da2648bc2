using System.Collections.Concurrent;

namespace Brinotak.Platform;

/// <summary>
/// Keeps drawings on textures at the size they are seen. Sizes come in steps of √2 from the size at
/// scale 1. A step is rasterised on a worker when it is first wanted; the nearest one stands in
/// until then.
/// </summary>
public sealed class Atlas(Func<int, int, ITexture> createTexture) : IDisposable
{
    private const int LowestStep = -5;
    private const int HighestStep = 6;
    private const int LargestSide = 8192;

    // Not 4096: rows that are a power of two apart compete for the same places in a processor's cache.
    private const int PageWidth = 4080;
    private const int MostPages = 2;

    private readonly record struct Key(Drawing Drawing, int Step, bool White);

    // A null region is one that a worker is busy with.
    private readonly Dictionary<Key, AtlasRegion?> _regions = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly List<ITexture> _textures = [];
    private ConcurrentQueue<(Key Key, Task<Raster> Job)> _finished = new();

    // The next level's backdrop, which outlasts the fresh start that the level makes.
    private (Key Key, int ViewHeight, Task<Raster> Job)? _ahead;
    private int _pending;
    private int _viewHeight = 720;
    private int _generation = Drawing.Generation;

    /// <summary>Whether a worker has a raster still to deliver.</summary>
    public bool IsBusy => _pending > 0;

    private int PageHeight => _viewHeight <= 1200 ? 2048 : 4096;

    /// <summary>Starts afresh when the view has a new size, a level has gone, or clutter piled up.</summary>
    /// <returns>Whether it did.</returns>
    public bool BeginFrame(int viewHeight)
    {
        var isStale = viewHeight != _viewHeight || _generation != Drawing.Generation || _pages.Count > MostPages;
        (_viewHeight, _generation) = (viewHeight, Drawing.Generation);
        // Making a page takes longer than filling it, so the first one is used again.
        if (isStale)
            Clear(keep: _pages is [var first, ..] && first.Height == PageHeight ? first : null);
        if (Drawing.TakeExpectedBackdrop() is { } backdrop)
        {
            var key = new Key(backdrop, StepFor(backdrop, scale: 1), White: false);
            _ahead = (key, viewHeight, Rasterise(key));
        }
        return isStale;
    }

    /// <summary>Moves what the workers have finished onto textures.</summary>
    public void Collect()
    {
        while (_finished.TryDequeue(out var finished))
        {
            _pending--;
            using var raster = finished.Job.Result;
            _regions[finished.Key] = Place(raster, finished.Key.Drawing.IsBackdrop);
        }
    }

    /// <summary>Frees every texture. The atlas fills again if it is used afterwards.</summary>
    public void Dispose() => Clear(keep: null);

    /// <summary>The best raster there is for a drawing seen at this scale, or null if none is ready.</summary>
    internal AtlasRegion? Find(Drawing drawing, float scale, bool white)
    {
        var key = new Key(drawing, StepFor(drawing, scale), white);
        if (!_regions.TryGetValue(key, out var region))
            Order(key);
        for (int away = 1; region is null && away <= HighestStep - LowestStep; away++)
        {
            region =
                _regions.GetValueOrDefault(key with { Step = key.Step + away })
                ?? _regions.GetValueOrDefault(key with { Step = key.Step - away });
        }
        return region;
    }

    private void Clear(AtlasPage? keep)
    {
        foreach (var texture in _textures.Where(texture => texture != keep?.Texture))
            texture.Dispose();
        _textures.RemoveAll(texture => texture != keep?.Texture);
        _pages.RemoveAll(page => page != keep);
        keep?.Clear();
        _regions.Clear();
        _finished = new();
        _pending = 0;
    }

    private int StepFor(Drawing drawing, float scale)
    {
        if (drawing == Drawing.White)
            return LowestStep;

        // Small things turn and drift between pixels, and stay crisp only with some to spare.
        // Large ones are scenery, where the memory matters more.
        float side = drawing.LongestSide;
        float wanted = MathF.Ceiling(2 * MathF.Log2(scale * (side < 1.5f ? 1.15f : 0.95f)));
        float largest = MathF.Min(LargestSide, 4 * _viewHeight) / (side * _viewHeight / 2);
        float affordable = MathF.Floor(2 * MathF.Log2(largest));
        return (int)Math.Clamp(MathF.Min(wanted, affordable), LowestStep, HighestStep);
    }

    private void Order(Key key)
    {
        _regions[key] = null;
        _pending++;
        Task<Raster> raster;
        if (_ahead is { } ahead && (ahead.Key, ahead.ViewHeight) == (key, _viewHeight))
            (raster, _ahead) = (ahead.Job, null);
        else
            raster = Rasterise(key);
        var finished = _finished;
        raster.ContinueWith(job => finished.Enqueue((key, job)), TaskContinuationOptions.ExecuteSynchronously);
    }

    private Task<Raster> Rasterise(Key key)
    {
        float density = _viewHeight / 2f * MathF.Pow(2, key.Step / 2f);
        return Task.Run(() => new Raster(key.Drawing, density, key.White));
    }

    private AtlasRegion Place(Raster raster, bool backdrop)
    {
        var (width, height) = (raster.Pixels.Width, raster.Pixels.Height);
        int x = 0,
            y = 0;
        ITexture texture;
        if (backdrop || width > PageWidth || height > PageHeight)
        {
            texture = NewTexture(width, height);
        }
        else
        {
            texture = Reserve(width, height, out x, out y).Texture;
            (width, height) = (PageWidth, PageHeight);
        }
        texture.Write(x, y, raster.Pixels);
        return new AtlasRegion(texture, new(width, height), new(x, y), raster);
    }

    private AtlasPage Reserve(int width, int height, out int x, out int y)
    {
        for (int i = 0; ; i++)
        {
            if (i == _pages.Count)
                _pages.Add(new AtlasPage(NewTexture(PageWidth, PageHeight), PageWidth, PageHeight));
            if (_pages[i].TryReserve(width, height, out x, out y))
                return _pages[i];
        }
    }

    private ITexture NewTexture(int width, int height)
    {
        _textures.Add(createTexture(width, height));
        return _textures[^1];
    }
}
