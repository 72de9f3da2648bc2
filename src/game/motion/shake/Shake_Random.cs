namespace Brinotak.Game.Motion;

/// <summary>
/// Plays shakers with a timing, an amplitude and an axis drawn from ranges, so that like objects never move in step.
/// Each range is (minimum, maximum), and replaces whatever the shaker itself was given.
/// </summary>
public sealed class Shake_Random : Component
{
    public List<Shake_Main> _shakers = [];
    public bool _isPlayFromAwake = true;
    public Vector2 _timeRange,
        _timeShiftRange;
    public Vector2 _timeScaleRange = Vector2.One;
    public Vector2 _amplitudeRange;
    public bool _amplitudeSignRnd = true;
    public Vector2 _koeffXRange,
        _koeffYRange,
        _koeffZRange;

    public void Play()
    {
        foreach (var shaker in _shakers)
        {
            // A new amplitude or phase in mid-swing would make the object jump.
            if (!shaker.IsUnderway)
                DrawParams(shaker);
            shaker.Play();
        }
    }

    /// <inheritdoc cref="Shake_Main.Stop"/>
    public void Stop(float speed = 0)
    {
        foreach (var shaker in _shakers)
            shaker.Stop(speed);
    }

    public void Pause() => _shakers.ForEach(static shaker => shaker.Pause());

    protected override void OnCreate()
    {
        if (_isPlayFromAwake)
            Play();
    }

    private void DrawParams(Shake_Main shaker)
    {
        shaker._time = Draw(_timeRange);
        shaker._timeShift = Draw(_timeShiftRange);
        shaker._timeScale = Draw(_timeScaleRange);
        shaker._amplitude = Draw(_amplitudeRange) * (_amplitudeSignRnd ? Helper.GetSignRnd() : 1);
        shaker.SetKoeffValue(new(Draw(_koeffXRange), Draw(_koeffYRange), Draw(_koeffZRange)));
    }

    private static float Draw(Vector2 range) => range.X == range.Y ? range.X : Rng.Within(range);
}
