namespace Brinotak.Game.Core;

/// <summary>Where a piece belongs. Its plugins are the silhouette that the child sees.</summary>
public sealed class Puzzle_Point : Component
{
    /// <summary>The landing spot: a placed piece becomes its child.</summary>
    public Transform _objectContainer = null!;
    public List<Puzzle_PointPlugin> _plugins = [];

    private bool _isInit,
        _isCollect;
    private Puzzle_PointPlugin_Size? _pluginSize;

    public bool IsCollect => _isCollect;

    public ObjectSize? ObjectSize => _pluginSize?._objectSize;

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _pluginSize = GetPlugin<Puzzle_PointPlugin_Size>();
        _plugins.ForEach(plugin => plugin.Init(this));
    }

    public void Show()
    {
        if (!_isCollect)
            _plugins.ForEach(plugin => plugin.Show());
    }

    public void Hide()
    {
        if (!_isCollect)
            _plugins.ForEach(plugin => plugin.Hide());
    }

    public void Collect(float time)
    {
        if (_isCollect)
            return;
        _isCollect = true;
        _plugins.ForEach(plugin => plugin.Collect(time));
    }

    /// <summary>The last plugin of exactly that class.</summary>
    public T? GetPlugin<T>()
        where T : Puzzle_PointPlugin => (T?)_plugins.FindLast(plugin => plugin.GetType() == typeof(T));
}
