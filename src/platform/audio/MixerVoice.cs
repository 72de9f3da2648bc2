namespace Brinotak.Platform;

/// <summary>One clip on its way through the mixer. The game's thread steers it; the audio thread plays it.</summary>
internal sealed class MixerVoice(Samples samples, bool loop)
{
    /// <summary>Every change of level is spread over this many frames (6 ms), so that nothing clicks.</summary>
    internal const int RampFrames = 256;

    public volatile float Volume;
    public volatile bool Paused;
    public volatile bool Stopped;

    private readonly double _stride = (double)samples.SampleRate / Mixer.SampleRate;
    private double _position;
    private float _gain;
    private float _goal;
    private int _rampLeft;

    /// <summary>Adds this voice to the buffer; false once it will never sound again.</summary>
    public bool MixInto(Span<float> buffer)
    {
        var goesOn = Mix(buffer);
        samples.MarkPlayed((long)_position);
        if (!goesOn)
            samples.Abandon();
        return goesOn;
    }

    private bool Mix(Span<float> buffer)
    {
        bool stopped = Stopped,
            held = stopped || Paused;
        Aim(held ? 0 : Volume);

        // In this order: once it is complete, the count that is read after it is the final one.
        var complete = samples.IsComplete;
        var ready = samples.Ready;
        for (var i = 0; i + 1 < buffer.Length; i += Mixer.Channels)
        {
            if (held && _rampLeft == 0)
                return !stopped;

            if (complete && _position >= ready)
            {
                if (!loop || ready == 0)
                    return false;
                _position %= ready;
            }

            var frame = (long)_position;
            var next = frame + 1;
            if (next >= ready)
            {
                if (!complete)
                    break;
                next = loop ? 0 : frame;
            }

            if (_rampLeft > 0)
                _gain += (_goal - _gain) / _rampLeft--;
            var value = _gain * Vector2.Lerp(samples[frame], samples[next], (float)(_position - frame));
            buffer[i] += value.X;
            buffer[i + 1] += value.Y;
            _position += _stride;
        }
        return true;
    }

    private void Aim(float goal)
    {
        if (goal == _goal)
            return;

        _goal = goal;
        // A clip that has not begun has nothing to ramp from, and a ramp would blunt its attack.
        if (_position == 0)
            _gain = goal;
        else
            _rampLeft = RampFrames;
    }
}
