namespace Brinotak.Game.Core;

/// <summary>The reward for a finished scene: it blurs, and for nine seconds bubbles rise for the child to pop.</summary>
public class LevelComplete_Controller : Component
{
    public delegate void actionLevelComplete();

    private const float ShowSeconds = 9;
    private const float DepthStep = 0.001f;

    public static LevelComplete_Controller? instance;

    /// <summary>Outlives the scene, so that one show after another goes round the pools.</summary>
    private static int _prevPoolId = -1;

    /// <summary>One for each set of items.</summary>
    public List<ObjectPool> _pools = [];

    private readonly List<LevelComplete_Item> _items = [];
    private actionLevelComplete? _onActionComplete;
    private ObjectPool _pool = null!;

    /// <summary>The items on screen, oldest first.</summary>
    public IReadOnlyList<LevelComplete_Item> Items => _items;

    public void Play(actionLevelComplete? onActionComplete)
    {
        _onActionComplete = onActionComplete;
        TouchController.instance.LockWatchObject(TOUCH_OBJECT_TAG.def, true);
        TouchController.instance.LockWatchObject(TOUCH_OBJECT_TAG.levelcomplete, false);
        AudioController.Instance.PlaySound(SOUND_TYPE.Common_finish);

        _prevPoolId = _prevPoolId < 0 ? Rng.Int(0, _pools.Count) : _prevPoolId + 1;
        if (_prevPoolId >= _pools.Count)
            _prevPoolId = 0;
        _pool = _pools[_prevPoolId];

        CameraController.instance.BlurEnable(true);
        StartRoutine(OnItems_Generation);
        StartRoutine(OnPlay_Delay);
    }

    /// <summary>Ends the spawning. Items on screen go on rising, and can still be popped.</summary>
    public void Stop()
    {
        StopRoutine(OnItems_Generation);
        var onActionComplete = Callback.Take(ref _onActionComplete);
        TouchController.instance.LockWatchObject(TOUCH_OBJECT_TAG.all, false);
        onActionComplete?.Invoke();
    }

    internal static void ResetStatics() => (instance, _prevPoolId) = (null, -1);

    protected override void OnCreate() => instance = this;

    private IEnumerator<Wait> OnItems_Generation()
    {
        while (true)
        {
            for (var left = Rng.Int(1, 4); left > 0 && _pool.Get<LevelComplete_Item>() is { } item; left--)
            {
                item.OnItem_SetPool = OnItem_SetPool;
                item._transform.SetParent(_transform);
                _items.Add(item);
                SetPosition();
                item.Init();
            }
            yield return Wait.Seconds(Rng.Float(0.25f, 0.5f));
        }
    }

    private IEnumerator<Wait> OnPlay_Delay()
    {
        yield return Wait.Seconds(ShowSeconds);
        Stop();
    }

    /// <summary>Stacks newer items in front of older ones.</summary>
    private void SetPosition()
    {
        for (var i = 0; i < _items.Count; i++)
            _items[i]._transform.Position = _items[i]._transform.Position with
            {
                Z = _transform.Position.Z - DepthStep * i,
            };
    }

    private void OnItem_SetPool(LevelComplete_Item item) => _items.Remove(item);
}
