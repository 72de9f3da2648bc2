namespace Brinotak.Game.Core;

/// <summary>Shows one pooled wave after another at its anchor, for as long as the scene lasts.</summary>
public class Common_Wave : Component
{
    public ObjectPool _poolWaves = null!;
    public bool _isPlayAwake = true;

    /// <summary>How far along the first wave already is; below 0, there is none at once.</summary>
    public Vector2 _rangeFirst = new(-0.1f, 0.75f);
    public Vector2 _rangeTime = new(2, 4);
    public Vector2 _rangeDelayFirst = new(1.75f, 2.25f);
    public Vector2 _rangeDelay = new(1.75f, 2.25f);

    /// <summary>Every wave keeps the time and the pause that were drawn for the first.</summary>
    public bool _isRangeOnce = true;

    private float _time,
        _delay;
    private Routine? _loop;

    public void Play(float first)
    {
        Stop();
        InitRnd();
        _loop = StartRoutine(OnShow_Loop(first));
    }

    public void Stop() => _loop?.Stop();

    protected override void OnCreate()
    {
        if (_isPlayAwake)
            Play(Rng.Within(_rangeFirst));
    }

    private void InitRnd() => (_time, _delay) = (Rng.Within(_rangeTime), Rng.Within(_rangeDelay));

    private IEnumerator<Wait> OnShow_Loop(float first)
    {
        var pause = Rng.Within(_rangeDelayFirst);
        if (first >= 0)
        {
            ShowWave(first);
            pause *= 1 - first;
        }
        while (true)
        {
            if (!_isRangeOnce)
                InitRnd();
            yield return Wait.Seconds(pause);
            ShowWave(0);
            pause = _delay;
        }
    }

    private void ShowWave(float from) => _poolWaves.Get<Common_Wave_Item>()?.Show(_transform, _time, from);
}
