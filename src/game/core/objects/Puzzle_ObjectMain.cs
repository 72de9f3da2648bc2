namespace Brinotak.Game.Core;

/// <summary>
/// The base of every character and prop. It sits beside a <see cref="Puzzle_Object"/>, hears everything that the
/// router passes on through the lower-case hooks, and gives short ways to the object's parts and plugins.
/// </summary>
public class Puzzle_ObjectMain
    : Component,
        IPuzzle_Object,
        IPuzzle_Object_Collect,
        IPuzzle_Object_CollectOther,
        IPuzzle_Object_Panel,
        IPuzzle_Object_TouchDown,
        IPuzzle_Object_TouchUp,
        IPuzzle_Object_TouchUpdate
{
    protected Puzzle_Object _puzzleObject = null!;

    private Puzzle_ObjectPlugin_SpineAnim? __pluginSpineAnim;
    private Puzzle_ObjectPlugin_Move? __pluginMove;
    private Puzzle_ObjectPlugin_Grow? __pluginGrow;
    private Puzzle_ObjectPlugin_Jump? __pluginJump;
    private Puzzle_ObjectPlugin_Collision? __pluginCollision;
    private Puzzle_ObjectPlugin_ObjectGenerator? __pluginObjectGenerator;

    public Puzzle_Object PuzzleObject
    {
        get
        {
            if (_puzzleObject is null or { IsDestroyed: true })
            {
                _puzzleObject = SceneObject.Get<Puzzle_Object>()!;
                _puzzleObject.SetInterface(this, this, this, this, this, this, this);
                _transform = _puzzleObject._transform;
            }
            return _puzzleObject;
        }
    }

    public bool IsCollectComplete => _puzzleObject.IsCollectComplete;

    protected bool _isCollectComplete => IsCollectComplete;
    protected TouchObject _touchObject => _puzzleObject._touchObject;
    protected ObjectSize _objectSize => _puzzleObject._objectSize;
    protected ObjectTransformer _objectTransformer => _puzzleObject._objectTransformer;
    protected Object_Jelly _jelly => _puzzleObject._jelly;

    /// <summary>How far from the centre the character is wholly beyond a side of the view.</summary>
    protected float Offstage => CameraController.CameraSize.X / 2 + _objectSize.Size.X;

    // Each is null on a character without that plugin; a character that uses one is always given it.
    protected Puzzle_ObjectPlugin_SpineAnim _pluginSpineAnim => Cached(ref __pluginSpineAnim)!;
    protected Puzzle_ObjectPlugin_Move _pluginMove => Cached(ref __pluginMove)!;
    protected Puzzle_ObjectPlugin_Grow _pluginGrow => Cached(ref __pluginGrow)!;
    protected Puzzle_ObjectPlugin_Jump _pluginJump => Cached(ref __pluginJump)!;
    protected Puzzle_ObjectPlugin_Collision _pluginCollision => Cached(ref __pluginCollision)!;
    protected Puzzle_ObjectPlugin_ObjectGenerator _pluginObjectGenerator => Cached(ref __pluginObjectGenerator)!;

    public virtual void onTouch_DownMove_Update(List<Finger> touches) { }

    public virtual void onTouch_DownStay_Update(List<Finger> touches) { }

    public virtual void onTouch_UpOutside(List<Finger> touches) { }

    public virtual void onTouch_Up(List<Finger> touches) { }

    public virtual void onTouch_UpUniversal(List<Finger> touches) { }

    public virtual void onTouch_Down(List<Finger> touches) { }

    public virtual Vector3 onTouch_DownPosition(Vector3 newWorldPos) => newWorldPos;

    public virtual void onPuzzlePlane_HideStart() { }

    public virtual void onPuzzlePlane_HideComplete() { }

    public virtual void setCollectOther_Start(Puzzle_Object puzzleObject) { }

    public virtual void setCollectOther_Complete(Puzzle_Object puzzleObject) { }

    /// <summary>The character is no piece, and is alive from the start of the scene.</summary>
    public virtual void setCollect_InitComplete() { }

    public virtual void setCollect_Start() { }

    /// <summary>The child has placed the character.</summary>
    public virtual void setCollect_Complete() { }

    public virtual void sendEvent(string eventName, object[] objects) { }

    public virtual void init() { }

    public virtual void awake() { }

    public virtual void onDestroy() { }

    /// <summary>Shows or hides a slot of the character's skeleton.</summary>
    public void SlotObjectEnable(string slotName, bool flag) => _pluginSpineAnim?.SlotEnable(slotName, flag);

    /// <summary>Shows or hides a slot of the piece's silhouette.</summary>
    public void SlotPointEnable(string slotName, bool flag) =>
        _puzzleObject.OnlyPoint?.GetPlugin<Puzzle_PointPlugin_Color>()?.SlotEnable(slotName, flag);

    /// <summary>Sends an event to those of the objects that are placed.</summary>
    public void SendObjectsEvent(List<Puzzle_Object> eventObjects, string msg, object[] objects)
    {
        foreach (var receiver in eventObjects)
        {
            if (receiver.IsCollectComplete)
                receiver.SendEvent(msg, objects);
        }
    }

    /// <summary>Sends an event to all of the objects, placed or not.</summary>
    protected static void Announce(List<Puzzle_Object> receivers, string eventName)
    {
        foreach (var receiver in receivers)
            receiver.SendEvent(eventName, []);
    }

    /// <summary>Plays a clip through, and takes no taps until the callback makes it touchable again.</summary>
    protected void Perform(string key, Puzzle_ObjectPlugin_SpineAnim.actionSpineAnim onComplete)
    {
        _touchObject.SetTouchable(false);
        _pluginSpineAnim.Play(onComplete, key);
    }

    /// <summary>Goes back to idling, ready for the next tap.</summary>
    protected void Settle()
    {
        _pluginSpineAnim.Play("idle");
        _touchObject.SetTouchable(true);
    }

    protected T? GetPlugin<T>()
        where T : Puzzle_ObjectPlugin => _puzzleObject.GetPlugin<T>();

    protected sealed override void OnCreate()
    {
        _ = PuzzleObject;
        awake();
    }

    protected sealed override void OnDestroy() => onDestroy();

    private T? Cached<T>(ref T? plugin)
        where T : Puzzle_ObjectPlugin => plugin is { IsDestroyed: false } ? plugin : plugin = GetPlugin<T>();
}
