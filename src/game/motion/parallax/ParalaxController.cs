namespace Brinotak.Game.Motion;

/// <summary>Scrolls the layers of an endless backdrop at one shared speed.</summary>
public class ParalaxController : Component
{
    public delegate void actionParalaxController();

    public float _startSpeed;
    public bool _isStartFromAwake = true;
    public List<ParalaxLayer> _layers = [];

    private actionParalaxController? _onSetSpeedComplete;

    /// <summary>World units per second, before each layer's own factor.</summary>
    public float CurSpeed { get; protected set; }

    public bool IsInit { get; protected set; }

    public void Init() => Init(_startSpeed);

    public void Init(float speed)
    {
        CurSpeed = speed;
        foreach (var layer in _layers)
            if (layer.SceneObject.IsActive)
                layer.Init(this);
        IsInit = true;
    }

    public void SetSpeed(float speed) => CurSpeed = speed;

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
            .Value(SceneObject, CurSpeed, speed, time, OnSetSpeed_Update)
            .Delay(delay)
            .Ease(easeType)
            .OnComplete(OnSetSpeed_Complete);
    }

    public void SetDistance(float distance)
    {
        foreach (var layer in _layers)
            layer.SetDistance(distance);
    }

    public List<ParalaxItem> GetItems() => [.. _layers.SelectMany(layer => layer.Items)];

    protected override void OnStart()
    {
        if (_isStartFromAwake)
            Init();
    }

    protected override void OnUpdate() => SetDistance(CurSpeed * Time.Delta);

    private void OnSetSpeed_Update(float speed) => CurSpeed = speed;

    private void OnSetSpeed_Complete() => _onSetSpeedComplete?.Invoke();
}
