namespace Brinotak.Game.Core;

/// <summary>
/// The router on every character, prop and piece. It passes touches, placement and named events on in a fixed
/// order: to its plugins, to its own hook, then to its receivers (the <see cref="Puzzle_ObjectMain"/> beside it).
/// </summary>
public partial class Puzzle_Object : Component
{
    /// <summary>The transformer snapshot of the object's resting pose in the scene.</summary>
    public const string CollectKey = "collect";

    public delegate void actionObject(Puzzle_Object puzzleObject);

    public event actionObject? OnObject_CollectStart;
    public event actionObject? OnObject_CollectComplete;

    public ObjectTransformer _objectTransformer = null!;
    public TouchObject _touchObject = null!;
    public ObjectSize _objectSize = null!;

    /// <summary>Set on a piece, which waits in the panel. Any other object is placed from the start.</summary>
    public Puzzle_SlotContainer? _slotContainer;
    public Object_Jelly _jelly = null!;
    public List<Puzzle_ObjectPlugin> _plugins = [];

    protected readonly List<IPuzzle_Object> _iPuzzles = [];
    protected readonly List<IPuzzle_Object_Collect> _iPuzzlesCollect = [];
    protected readonly List<IPuzzle_Object_CollectOther> _iPuzzlesCollectOther = [];
    protected readonly List<IPuzzle_Object_Panel> _iPuzzlesPanel = [];
    protected readonly List<IPuzzle_Object_TouchDown> _iPuzzlesTouchDown = [];
    protected readonly List<IPuzzle_Object_TouchUp> _iPuzzlesTouchUp = [];
    protected readonly List<IPuzzle_Object_TouchUpdate> _iPuzzlesTouchUpdate = [];
    protected bool _isInit;
    protected bool _isCollectComplete;
    protected Puzzle_ObjectPlugin_SpineAnim? _pluginSpine;

    public Transform TransformPosition => _objectTransformer.TransformPosition;
    public Transform TransformRotation => _objectTransformer.TransformRotation;
    public Transform TransformScale => _objectTransformer.TransformScale;
    public bool IsCollectComplete => _isCollectComplete;
    public Puzzle_ObjectPlugin_SpineAnim? PluginSpine => _pluginSpine;

    /// <summary>The target of a piece that has exactly one, whose silhouette can therefore follow its looks.</summary>
    public Puzzle_Point? OnlyPoint => _slotContainer?._points is [var point] ? point : null;

    public void Init()
    {
        if (!_isInit)
        {
            _isInit = true;
            _objectTransformer.Init(_transform);
            _touchObject.Init();
            foreach (var plugin in _plugins)
            {
                plugin.Init(this);
                _pluginSpine ??= plugin.SceneObject.Get<Puzzle_ObjectPlugin_SpineAnim>();
            }
        }

        init();
        foreach (var receiver in _iPuzzles)
            receiver.init();

        if (_slotContainer is not null)
            return;

        _objectTransformer.Save(CollectKey, true);
        SetTouchable(true);
        _isCollectComplete = true;
        foreach (var plugin in _plugins)
            plugin.SetCollect_InitComplete();
        setCollect_InitComplete();
        foreach (var receiver in _iPuzzlesCollect)
            receiver.setCollect_InitComplete();
    }

    /// <summary>The piece starts its flight onto its target.</summary>
    public void SetCollect_Start()
    {
        foreach (var plugin in _plugins)
            plugin.SetCollect_Start();
        OnObject_CollectStart?.Invoke(this);
        setCollect_Start();
        foreach (var receiver in _iPuzzlesCollect)
            receiver.setCollect_Start();
    }

    /// <summary>The piece has landed on its target and comes alive.</summary>
    public void SetCollect_Complete()
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.Common_place_item);
        SetTouchable(true);
        _isCollectComplete = true;
        _objectSize.ReInit();
        _objectTransformer.Save(CollectKey, true);
        foreach (var plugin in _plugins)
            plugin.SetCollect_Complete();
        OnObject_CollectComplete?.Invoke(this);
        setCollect_Complete();
        foreach (var receiver in _iPuzzlesCollect)
            receiver.setCollect_Complete();
    }

    public void SetCollectOther_Start(Puzzle_Object puzzleObject)
    {
        setCollectOther_Start(puzzleObject);
        foreach (var receiver in _iPuzzlesCollectOther)
            receiver.setCollectOther_Start(puzzleObject);
    }

    public void SetCollectOther_Complete(Puzzle_Object puzzleObject)
    {
        setCollectOther_Complete(puzzleObject);
        foreach (var receiver in _iPuzzlesCollectOther)
            receiver.setCollectOther_Complete(puzzleObject);
    }

    public void OnPuzzlePlane_HideStart()
    {
        foreach (var plugin in _plugins)
            plugin.OnPuzzlePlane_HideStart();
        onPuzzlePlane_HideStart();
        foreach (var receiver in _iPuzzlesPanel)
            receiver.onPuzzlePlane_HideStart();
    }

    public void OnPuzzlePlane_HideComplete()
    {
        foreach (var plugin in _plugins)
            plugin.OnPuzzlePlane_HideComplete();
        onPuzzlePlane_HideComplete();
        foreach (var receiver in _iPuzzlesPanel)
            receiver.onPuzzlePlane_HideComplete();
    }

    /// <summary>How characters talk to each other. A receiver reacts only to the names it knows.</summary>
    public void SendEvent(string eventName, object[] objects)
    {
        sendEvent(eventName, objects);
        foreach (var receiver in _iPuzzles)
            receiver.sendEvent(eventName, objects);
    }

    /// <summary>Where the object was at a snapshot of its transformer; where it is now, if there is no such one.</summary>
    public Vector3 SavedPosition(string key) =>
        _objectTransformer.GetInfo(ObjectTransformer_Main.TRANSFORMER_TYPE.position, key)?.ValueGlobal
        ?? _transform.Position;

    public void SetTouchable(bool flag) => _touchObject.SetTouchable(flag);

    public void SetInterface(
        IPuzzle_Object? iPuzzle,
        IPuzzle_Object_Collect? iPuzzleCollect,
        IPuzzle_Object_CollectOther? iPuzzleCollectOther,
        IPuzzle_Object_Panel? iPuzzlePanel,
        IPuzzle_Object_TouchDown? iPuzzleTouchDown,
        IPuzzle_Object_TouchUp? iPuzzleTouchUp,
        IPuzzle_Object_TouchUpdate? iPuzzleTouchUpdate
    )
    {
        Register(_iPuzzles, iPuzzle);
        Register(_iPuzzlesCollect, iPuzzleCollect);
        Register(_iPuzzlesCollectOther, iPuzzleCollectOther);
        Register(_iPuzzlesPanel, iPuzzlePanel);
        Register(_iPuzzlesTouchDown, iPuzzleTouchDown);
        Register(_iPuzzlesTouchUp, iPuzzleTouchUp);
        Register(_iPuzzlesTouchUpdate, iPuzzleTouchUpdate);
    }

    /// <summary>The first plugin of exactly this class, on the scene object of that name if one is given.</summary>
    public T? GetPlugin<T>(string objectName = "")
        where T : Puzzle_ObjectPlugin
    {
        foreach (var plugin in _plugins)
        {
            if (plugin.GetType() == typeof(T) && (objectName == "" || plugin.SceneObject.Name == objectName))
                return (T)plugin;
        }
        return null;
    }

    /// <summary>The owners of the marked colliders that lie under a point and behind it.</summary>
    public List<T> GetRaycastObjects<T>(Vector3 worldPos, Type? objectType = null)
        where T : Component
    {
        List<T> owners = [];
        foreach (var hit in Contacts.At(new Vector2(worldPos.X, worldPos.Y)))
        {
            if (
                hit.SceneObject.Get<Puzzle_ObjectCollider>() is { _parentScript: T owner } marker
                && marker._transform.Position.Z > worldPos.Z
                && (objectType is null || owner.SceneObject.Components.Any(objectType.IsInstanceOfType))
            )
                owners.Add(owner);
        }
        return owners;
    }

    /// <summary>The frontmost of <see cref="GetRaycastObjects{T}"/>.</summary>
    public T? GetRaycastObject<T>(Vector3 worldPos, Type? objectType = null)
        where T : Component => GetRaycastObjects<T>(worldPos, objectType).MinBy(owner => owner._transform.Position.Z);

    protected virtual void sendEvent(string eventName, object[] objects) { }

    protected virtual void onPuzzlePlane_HideStart() { }

    protected virtual void onPuzzlePlane_HideComplete() { }

    protected virtual void setCollectOther_Start(Puzzle_Object puzzleObject) { }

    protected virtual void setCollectOther_Complete(Puzzle_Object puzzleObject) { }

    protected virtual void setCollect_InitComplete() { }

    protected virtual void setCollect_Start() { }

    protected virtual void setCollect_Complete() { }

    protected virtual void init() { }

    private static void Register<T>(List<T> receivers, T? receiver)
        where T : class
    {
        if (receiver is not null && !receivers.Contains(receiver))
            receivers.Add(receiver);
    }
}
