using Brinotak.Game.Scenes;
using static Brinotak.Game.Core.LevelManager;

namespace Brinotak.Game;

/// <summary>The levels of a run and the way they are loaded. Left as it is: from a plain list, with no loading screen.</summary>
public sealed class Levels
{
    private readonly OrderedDictionary<LEVEL_TYPE, Func<SceneObject>> _templates = [];

    public INSTANTIATE_TYPE Source { get; set; }

    public LevelManager_Loading Loading { get; set; } = new();

    /// <summary>The template of the popups, which outlive every level.</summary>
    public Func<SceneObject>? Popups { get; set; }

    /// <summary>The rigs that a level takes from the bundles of others, to be parsed while it loads.</summary>
    public Dictionary<LEVEL_TYPE, IEnumerable<string>> BorrowedRigs { get; } = [];

    public IEnumerable<LEVEL_TYPE> All => _templates.Keys;

    /// <summary>A level's template. The first one stands in for every level that has none.</summary>
    public Func<SceneObject> this[LEVEL_TYPE level]
    {
        get => _templates[level];
        set => _templates[level] = value;
    }

    /// <summary>The game as it is played: every level from its bundle, behind the loading screen.</summary>
    public static Levels Shipped() =>
        new()
        {
            Source = INSTANTIATE_TYPE.bundleAssets,
            Loading = new()
            {
                _loadingPrefab = LoadingTemplate.Build,
                _isUse = true,
                _isDestroy = true,
            },
            Popups = PopupsTemplate.Build,
            BorrowedRigs = { [LEVEL_TYPE.Menu] = Scenes.Menu.MenuLevel.Rigs },
            [LEVEL_TYPE.Menu] = Scenes.Menu.MenuLevel.Build,
            [LEVEL_TYPE.Info] = Scenes.Info.InfoLevel.Build,
            [LEVEL_TYPE.Ship] = Scenes.Ship.ShipLevel.Build,
            [LEVEL_TYPE.Whale] = Scenes.Whale.WhaleLevel.Build,
            [LEVEL_TYPE.Boat] = Scenes.Boat.BoatLevel.Build,
            [LEVEL_TYPE.Mermaid] = Scenes.Mermaid.MermaidLevel.Build,
            [LEVEL_TYPE.Dolphins] = Scenes.Dolphins.DolphinsLevel.Build,
            [LEVEL_TYPE.Dark] = Scenes.Dark.DarkLevel.Build,
            [LEVEL_TYPE.Beach] = Scenes.Beach.BeachLevel.Build,
            [LEVEL_TYPE.Turtle] = Scenes.Turtle.TurtleLevel.Build,
            [LEVEL_TYPE.North] = Scenes.North.NorthLevel.Build,
            [LEVEL_TYPE.Photo] = Scenes.Photo.PhotoLevel.Build,
            [LEVEL_TYPE.Pirate] = Scenes.Pirate.PirateLevel.Build,
            [LEVEL_TYPE.City] = Scenes.City.CityLevel.Build,
        };

    internal LevelManager CreateManager(LEVEL_TYPE first)
    {
        var manager = new LevelManager
        {
            _levelAwake = first,
            _loadFromAwake = true,
            _defaultInstantiate = Source,
            _loading = Loading,
        };
        foreach (var (level, template) in _templates)
        {
            // A level's folder of art, its bundle and the template that the bundle names all go by one name.
            var name = level.ToString().ToLowerInvariant();
            var borrowed = BorrowedRigs.GetValueOrDefault(level) ?? [];
            manager._prefabs.Add(new(level, template));
            manager._bundleAssets.Add(new(level, new(Bundle.PathOf(name), name) { BorrowedRigs = borrowed }));
            manager._bundleTemplates[name] = template;
        }
        return manager;
    }
}
