/*
 * Holds one speed for a list of layers and, on each update, turns it into a distance that it
 * passes to them. Init sets that speed and hands this controller to the layers; OnStart calls it,
 * or other code must when _isStartFromAwake is off. SetSpeed changes only the stored speed, at
 * once or through a tween, so the layers feel it at the next update.
 */
namespace Brinotak.Game.Motion;

/// <summary>Scrolls the layers of an endless backdrop at one shared speed.</summary>
public class ParalaxController : Component
{
    public delegate void actionParalaxController();

    public float _startSpeed;
    public bool _isStartFromAwake = true;
    public List<ParalaxLayer> _layers = [];

    private actionParalaxController? _onSetSpeedComplete;

    protected float _curSpeed;
    protected bool _isInit;

    /// <summary>World units per second, before each layer's own factor.</summary>
    public float CurSpeed => _curSpeed;

    public bool IsInit => _isInit;

    public void Init() => Init(_startSpeed);

    public void Init(float speed)
    {
        _curSpeed = speed;
        // Only layers whose object is active at this moment are set up; SetDistance makes no such
        // test.
        foreach (var layer in _layers)
            if (layer.SceneObject.IsActive)
                layer.Init(this);
        _isInit = true;
    }

    public void SetSpeed(float speed) => _curSpeed = speed;

    public void SetSpeed(
        float speed,
        float time,
        float delay,
        EaseType easeType,
        actionParalaxController? onSetSpeedComplete
    )
    {
        _onSetSpeedComplete = onSetSpeedComplete;
        Tween
            .Value(SceneObject, _curSpeed, speed, time, OnSetSpeed_Update)
            .Delay(delay)
            .Ease(easeType)
            .OnComplete(OnSetSpeed_Complete);
    }

    public void SetDistance(float distance)
    {
        foreach (var layer in _layers)
            layer.SetDistance(distance);
    }

    /// <summary>
    /// Builds a new list, so changing it leaves the layers' own lists alone.
    /// </summary>
    public List<ParalaxItem> GetItems() => [.. _layers.SelectMany(layer => layer.Items)];

    protected override void OnStart()
    {
        if (_isStartFromAwake)
            Init();
    }

    /// <summary>
    /// Multiplying by the frame time keeps the pace independent of frame rate: speed 2 over 0.02
    /// seconds moves 0.04.
    /// </summary>
    protected override void OnUpdate() => SetDistance(_curSpeed * Time.Delta);

    private void OnSetSpeed_Update(float speed) => _curSpeed = speed;

    private void OnSetSpeed_Complete() => _onSetSpeedComplete?.Invoke();
}
