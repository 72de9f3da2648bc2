namespace Brinotak.Game.Core;

/// <summary>A level's template: a function that builds its tree, with a <see cref="GameMainClass"/> on the root.</summary>
public sealed record LevelTemplate(LEVEL_TYPE _levelCur, Func<SceneObject> Build);

/// <summary>A bundle's resource path, and the name of the template to take from it.</summary>
public sealed record LevelManager_BundlePath(string _url, string _name)
{
    public static LevelManager_BundlePath None { get; } = new("", "");

    /// <summary>Rigs that the level takes from other bundles, where there are enough to be worth parsing ahead.</summary>
    public IEnumerable<string> BorrowedRigs { get; init; } = [];
}

/// <summary>Which bundle holds a level.</summary>
public sealed record LevelManager_BundleAsset(LEVEL_TYPE _levelType, LevelManager_BundlePath _bundlePath);

/// <summary>How the loading screen is used, and the live one.</summary>
public sealed class LevelManager_Loading
{
    public Func<SceneObject>? _loadingPrefab;
    public LevelManager_BundlePath _bundlePath = LevelManager_BundlePath.None;
    public bool _isUse;

    /// <summary>Destroy the screen after each use; otherwise it is switched off and kept.</summary>
    public bool _isDestroy;

    public LevelLoading? Loading { get; set; }
}
