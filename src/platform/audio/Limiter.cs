namespace Brinotak.Platform;

/// <summary>Keeps a pile-up of sounds under the ceiling by turning the mix down just ahead of each peak.</summary>
internal sealed class Limiter
{
    /// <summary>−1 dB.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>The frames by which the mix is delayed (3 ms): the time there is to get out of a peak's way.</summary>
    public const int LookAhead = 128;

    private const float Release = 1 / (0.15f * Mixer.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    private int _index;
    private int _hold;
    private float _gain = 1;
    private float _goal = 1;
    private float _fall;

    public void Process(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += Mixer.Channels)
        {
            Follow(MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1])));

            var output = _delayed[_index] * _gain;
            _delayed[_index] = new Vector2(buffer[i], buffer[i + 1]);
            _index = (_index + 1) % LookAhead;
            buffer[i] = Math.Clamp(output.X, -Ceiling, Ceiling);
            buffer[i + 1] = Math.Clamp(output.Y, -Ceiling, Ceiling);
        }
    }

    private void Follow(float peak)
    {
        if (peak * _goal > Ceiling)
        {
            _goal = Ceiling / peak;
            _fall = MathF.Max(_fall, (_gain - _goal) / LookAhead);
            _hold = 2 * LookAhead;
        }

        if (_hold > 0)
        {
            _hold--;
            _gain = MathF.Max(_goal, _gain - _fall);
        }
        else
        {
            _fall = 0;
            _gain = _goal += (1 - _goal) * Release;
        }
    }
}
