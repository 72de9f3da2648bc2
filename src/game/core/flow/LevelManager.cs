namespace Brinotak.Game.Core;

/// <summary>Swaps one level for the next, behind the loading screen. It lives for the whole run.</summary>
public sealed class LevelManager : Component
{
    public enum INSTANTIATE_TYPE
    {
        /// <summary>Templates come from the list; from bundles only when the list is empty.</summary>
        prefab = 0,
        bundleAssets = 1,
    }

    public static LevelManager instance = null!;

    public LEVEL_TYPE _levelAwake;
    public bool _loadFromAwake;
    public INSTANTIATE_TYPE _defaultInstantiate;
    public LevelManager_Loading _loading = new();
    public List<LevelManager_BundleAsset> _bundleAssets = [];
    public List<LevelTemplate> _prefabs = [];

    /// <summary>Templates are code, so a bundle holds only the name of its own: these are the names it may hold.</summary>
    public Dictionary<string, Func<SceneObject>> _bundleTemplates = [];

    private LEVEL_TYPE _levelPrev = LEVEL_TYPE.NONE;
    private Bundle? assetBundle;
    private string? _failure;

    /// <summary>The level that the last load destroyed.</summary>
    public LEVEL_TYPE LevelPrev => _levelPrev;

    public void LoadLevel(LEVEL_TYPE levelToLoad)
    {
        if (levelToLoad == LEVEL_TYPE.EXIT)
        {
            Machine.Quit();
            return;
        }

        if (GameMainClass.instance is { } current)
        {
            _levelPrev = current._levelCur;
            // Switched off at once, or for the rest of this frame its characters would act on the loading screen.
            current.SceneObject.SetActive(false);
            current.SceneObject.Destroy();
        }
        StartRoutine(OnLoadLevel(levelToLoad));
    }

    internal static void ResetStatics() => instance = null!;

    protected override void OnCreate()
    {
        instance = this;
        if (_loadFromAwake)
            LoadLevel(_levelAwake);
    }

    /// <summary>Brings a template to life at the origin; null when it is broken.</summary>
    private T? AddToScene<T>(Func<SceneObject> template)
        where T : GameMainClass
    {
        try
        {
            // The screen before this one has gone, and its textures go with it.
            Drawing.FreeTextures();
            var root = template();
            var screen = root.Get<T>() ?? throw new InvalidOperationException($"{root} has no {typeof(T).Name}.");
            screen._transform.Position = Vector3.Zero;
            root.SetActive(true);
            Scene.Add(root);
            return screen;
        }
        catch (Exception exception)
        {
            // Art that cannot be read has been told of already, and needs no trace of the code that found it.
            _failure = exception is InvalidDataException ? exception.Message : exception.ToString();
            return null;
        }
    }

    private IEnumerator<Wait> OnLoadLevel(LEVEL_TYPE levelToLoad)
    {
        if (LevelPrev != LEVEL_TYPE.EXIT && _loading._isUse)
        {
            foreach (var wait in OpenLoadingScreen())
                yield return wait;
        }

        _failure = null;
        var template = _defaultInstantiate == INSTANTIATE_TYPE.prefab ? GetPrefab(levelToLoad) : null;
        if (template == null && GetBundleAsset(levelToLoad) is { } row)
        {
            foreach (var wait in OnLoadBundleAsset(row._bundlePath, _loading.Loading))
                yield return wait;
            template = GetPrefab(row._bundlePath);
        }

        foreach (var wait in CloseLoadingScreen())
            yield return wait;
        yield return Wait.Frame;

        if (template == null || AddToScene<GameMainClass>(template) == null)
            OnLoadFailed(levelToLoad);
    }

    private IEnumerable<Wait> OpenLoadingScreen()
    {
        if (_loading.Loading is { } kept)
        {
            kept.Restart();
        }
        else
        {
            var template = _loading._loadingPrefab;
            if (template == null || _defaultInstantiate == INSTANTIATE_TYPE.bundleAssets)
            {
                foreach (var wait in OnLoadBundleAsset(_loading._bundlePath, null))
                    yield return wait;
                template = GetPrefab(_loading._bundlePath) ?? template;
            }
            _loading.Loading = template == null ? null : AddToScene<LevelLoading>(template);
            if (template != null && _loading.Loading == null)
                Log.Error($"The loading screen cannot be shown. {_failure}");
        }

        if (_loading.Loading is not { } loading)
            yield break;

        loading.InitLoading(_defaultInstantiate);
        // The back key closes the curtain again, perhaps before it was ever open.
        while (CameraFadeController.instance.Alpha > 0 && !loading.IsSceneChange)
            yield return Wait.Frame;
    }

    private IEnumerable<Wait> CloseLoadingScreen()
    {
        if (_loading.Loading is not { SceneObject.IsActive: true } loading)
            yield break;

        loading.OnLoading_Complete();
        while (CameraFadeController.instance.Alpha < 1)
            yield return Wait.Frame;

        if (_loading._isDestroy)
        {
            loading.SceneObject.Destroy();
            _loading.Loading = null;
        }
        else
        {
            loading.SceneObject.SetActive(false);
        }
    }

    private IEnumerable<Wait> OnLoadBundleAsset(LevelManager_BundlePath bundlePath, LevelLoading? loading)
    {
        if (bundlePath._name == "" || bundlePath._url == "")
            yield break;

        var request = new BundleRequest(bundlePath._url);
        while (!request.IsDone)
        {
            yield return Wait.Frame;
            loading?.OnLoading_Update(request.Progress);
        }
        (assetBundle, _failure) = (request.Bundle, request.Error);
    }

    private void OnLoadFailed(LEVEL_TYPE level)
    {
        // A bundle that cannot be read has been told of already if another level borrowed from it.
        var why = _failure ?? "It has no template.";
        Log.ErrorOnce(why, $"The level {level} cannot be loaded. {why}");
        if (level == LEVEL_TYPE.Menu)
            Machine.Quit(exitCode: 1);
        else
            StartRoutine(OnLoadLevel(LEVEL_TYPE.Menu));
    }

    private Func<SceneObject>? GetPrefab(LEVEL_TYPE levelToLoad) =>
        (_prefabs.Find(template => template._levelCur == levelToLoad) ?? _prefabs.FirstOrDefault())?.Build;

    /// <summary>Takes the template of the bundle that was just read, and lets go of the bundle.</summary>
    private Func<SceneObject>? GetPrefab(LevelManager_BundlePath bundlePath)
    {
        (var bundle, assetBundle) = (assetBundle, null);
        if (bundle?.Template != bundlePath._name)
            return null;

        bundle.Mount(bundlePath.BorrowedRigs);
        return _bundleTemplates.GetValueOrDefault(bundle.Template);
    }

    private LevelManager_BundleAsset? GetBundleAsset(LEVEL_TYPE levelToLoad) =>
        _bundleAssets.Find(row => row._levelType == levelToLoad) ?? _bundleAssets.FirstOrDefault();
}
