/*
 * Synthesises short noises from sine tones and filtered white noise, and sums them into one
 * buffer. Make picks a recipe by name, runs it on a fresh instance and hands back that instance's
 * buffer. A recipe such as Splash or Knock builds on smaller ones, which all end in Tone or Noise,
 * and these two write through Lay. Pitch and volume are functions of progress, which runs from 0
 * up to 1 over a sound's own length. The buffer and the random generator are shared by all steps,
 * so adding, dropping or reordering calls to Wander changes every random value after them.
 */
namespace Brinotak.Tools;

/// <summary>Water, sand, wood and metal, built from struck tones and filtered noise.</summary>
internal sealed class Foley
{
    /// <summary>
    /// Lay drops what would run past this, so a five-second swish is cut off at four.
    /// </summary>
    private const double LongestSeconds = 4;

    private readonly Wave _wave = Wave.Silence(LongestSeconds);

    // Seeded, so that a score always gives the same clip.
    private readonly Random _random = new(1);

    /// <summary>The noise of that name, or null if there is none. Pitches are in hertz or are notes.</summary>
    public static Wave? Make(string name, string[] arguments)
    {
        var foley = new Foley();
        // Words that start with a letter are notes: C5 is key 72, three semitones above A4 at 440
        // Hz, hence about 523 Hz. Surplus arguments are ignored.
        double Number(int i) =>
            i >= arguments.Length ? throw new FormatException($"{name} needs more arguments")
            : char.IsLetter(arguments[i][0]) ? 440 * Math.Pow(2, (Phrase.Key(arguments[i]) - 69) / 12.0)
            : double.Parse(arguments[i]);

        // The lambdas put off reading arguments until a name has matched. An unknown name thus
        // gives null without a complaint about its arguments, and EffectScore goes on to try it as
        // an instrument.
        Action? make = name switch
        {
            "pop" => () => foley.Pop(Number(0)),
            "splash" => () => foley.Splash(Number(0), Number(1)),
            "swish" => () => foley.Swish(Number(0), Number(1), Number(2)),
            "thump" => () => foley.Thump(Number(0), Number(1), Number(2)),
            "boing" => () => foley.Boing(Number(0), Number(1), Number(2)),
            "creak" => () => foley.Creak(Number(0), Number(1), Number(2), Number(3)),
            "bubbles" => () => foley.Scatter(Number(0), Number(1), Number(2), Number(3), 0.3, foley.Bubble),
            "rustle" => () => foley.Scatter(Number(0), Number(1), Number(2), Number(3), 0.5, foley.Grain),
            "clinks" => () => foley.Scatter(Number(0), Number(1), Number(2), Number(3), 0.2, foley.Clink),
            "knocks" => () => foley.Scatter(Number(0), Number(1), Number(2), Number(3), 0.08, foley.Knock),
            "flaps" => () => foley.Scatter(Number(0), Number(1), Number(2), Number(3), 0.05, foley.Flap),
            _ => null,
        };
        make?.Invoke();
        return make is null ? null : foley._wave;
    }

    /// <summary>Strews events over a time, fading as they go; <paramref name="looseness"/> roughens time, pitch and force.</summary>
    private void Scatter(
        double count,
        double seconds,
        double from,
        double to,
        double looseness,
        Action<double, double, double> sound
    )
    {
        // The count may be fractional: a splash of 0.25 s asks for 12.5 drops and gets 13.
        for (var i = 0; i < count; i++)
        {
            // The first event starts exactly at 0. Later ones stay above 0 only while looseness is
            // below 1, and Lay needs that, since a negative start would index before the buffer.
            var progress = i == 0 ? 0 : (i + looseness * Wander()) / count;
            // Dividing by count - 1 lets the last event reach the final pitch, and the Max avoids
            // dividing by zero for a single event. A looseness of 0.5 strays up to half an octave
            // either way.
            var hertz = Sweep(from, to, i / Math.Max(1, count - 1)) * Math.Pow(2, looseness * Wander());
            sound(progress * seconds, hertz, (1 - 0.65 * progress) * (1 + looseness * Wander()));
        }
    }

    /// <summary>A bubble's pitch rises as it rings, and a big one rings longer.</summary>
    private void Bubble(double at, double hertz, double force)
    {
        // A bubble at 450 Hz lasts 0.15 s, one at 900 Hz only 0.1 s.
        var seconds = 0.05 + 45 / hertz;
        Tone(at, seconds, p => hertz * (1 + 1.3 * p), p => force * Struck(p, seconds, 0.002));
    }

    /// <summary>
    /// Squaring the force makes weak grains much fainter: half the force gives a quarter of the
    /// amplitude.
    /// </summary>
    private void Grain(double at, double hertz, double force) =>
        Noise(at, 0.045, 1.6, _ => hertz, p => force * force * Struck(p, 0.045, 0.002));

    private void Flap(double at, double hertz, double force) =>
        Noise(at, 0.12, 1.2, p => hertz * (1.4 - p), p => force * Struck(p, 0.12, 0.02));

    private void Clink(double at, double hertz, double force) => Ring(at, hertz, force, 0.35, [1, 1.73, 2.33, 3.1]);

    private void Knock(double at, double hertz, double force)
    {
        Ring(at, hertz, force, 0.05 + 25 / hertz, [1, 1.58, 2.76, 4.2]);
        Grain(at, hertz * 3, force * 0.7);
    }

    private void Pop(double hertz)
    {
        // The pitch starts at 45% of the given one and shoots up to it.
        Tone(0, 0.16, p => hertz * (1 - 0.55 * Math.Exp(-14 * p)), p => Struck(p, 0.16, 0.001));
        Grain(0, hertz * 3, 0.6);
    }

    private void Splash(double seconds, double hertz)
    {
        Noise(0, seconds, 0.7, p => hertz * (0.7 + 1.6 * p), p => 2.5 * Struck(p, seconds, 0.02));
        Scatter(
            seconds * 50,
            seconds * 0.8,
            hertz * 0.6,
            hertz * 1.2,
            0.9,
            (at, drop, force) => Bubble(at, drop, force * 0.09)
        );
        Bubble(0, hertz / 5, 0.45);
    }

    /// <summary>
    /// The power of 0.6 moves the loudest moment forward, to about 31% of the length.
    /// </summary>
    private void Swish(double seconds, double from, double to) =>
        Noise(0, seconds, 2, p => Sweep(from, to, p), p => Math.Pow(Math.Sin(Math.PI * Math.Pow(p, 0.6)), 1.5));

    /// <summary>The overtones let a small speaker, which has no bass, still tell the weight.</summary>
    private void Thump(double seconds, double from, double to)
    {
        foreach (var overtone in new[] { 1, 2.1, 3.3 })
            Tone(
                0,
                seconds / overtone,
                p => overtone * Sweep(from, to, Math.Sqrt(p)),
                p => Struck(p, seconds, 0.006) / overtone
            );
        Noise(0, seconds, 0.8, p => 3 * Sweep(from, to, p), p => 3 * Struck(p, seconds, 0.004));
    }

    private void Boing(double seconds, double from, double to)
    {
        // The sweep is over after 40% of the time, while a 15 Hz wobble of up to 16% dies away
        // over the whole.
        double Spring(double p) =>
            Sweep(from, to, Math.Min(1, 2.5 * p)) * (1 + 0.16 * (1 - p) * Math.Sin(p * seconds * Math.Tau * 15));
        for (var harmonic = 1; harmonic <= 4; harmonic++)
            Tone(
                0,
                seconds,
                p => harmonic * Spring(p),
                p => Math.Min(1, p * 200) * Math.Pow(1 - p, 1 + harmonic) / harmonic
            );
    }

    /// <summary>Wood that sticks and slips: tiny knocks, at a rate that glides.</summary>
    private void Creak(double seconds, double fromRate, double toRate, double hertz)
    {
        // Each gap is one over the current rate, give or take 6%: at 20 knocks a second, about
        // 0.05 s.
        for (double at = 0; at < seconds; at += (1 + 0.06 * Wander()) / Sweep(fromRate, toRate, at / seconds))
            Ring(at, hertz, 0.3 + Math.Sin(Math.PI * at / seconds), 0.03, [1, 1.9, 3.1]);
    }

    /// <summary>
    /// Higher partials are weaker and shorter: one at four times the pitch has a quarter of the
    /// force and half the length.
    /// </summary>
    private void Ring(double at, double hertz, double force, double seconds, double[] partials)
    {
        foreach (var partial in partials)
            Tone(
                at,
                seconds / Math.Sqrt(partial),
                _ => hertz * partial,
                p => force / partial * Struck(p, seconds, 0.001)
            );
    }

    private void Tone(double at, double seconds, Func<double, double> hertz, Func<double, double> envelope)
    {
        // The phase is summed frame by frame, so a gliding pitch never makes the wave jump. This
        // relies on Lay calling the function once a frame, in order.
        double phase = 0;
        Lay(at, seconds, p => Math.Sin(phase += Math.Tau * hertz(p) / Wave.Rate) * envelope(p));
    }

    /// <summary>White noise through a moving band-pass filter, with its hiss rolled off.</summary>
    private void Noise(
        double at,
        double seconds,
        double resonance,
        Func<double, double> hertz,
        Func<double, double> envelope
    )
    {
        var (band, low, soft) = (0.0, 0.0, 0.0);
        Lay(
            at,
            seconds,
            p =>
            {
                // The cap keeps the tangent finite and positive, as it shoots up near half the
                // sample rate.
                var g = Math.Tan(Math.PI * Math.Min(hertz(p), 12000) / Wave.Rate);
                // This needs the filter state of the previous frame, so band and low may only be
                // updated afterwards.
                var output = (g * (Wander() - low) + band) / (1 + g * (g + 1 / resonance));
                band = 2 * output - band;
                low += 2 * g * output;
                soft += Math.Min(1, 3 * g) * (output - soft);
                return soft * envelope(p);
            }
        );
    }

    /// <summary>Adds a sound that is given as a function of its progress, from 0 to 1.</summary>
    private void Lay(double at, double seconds, Func<double, double> sample)
    {
        // Samples are added, not replaced, so sounds can overlap. Progress stops just short of 1,
        // and a length of no frames writes nothing.
        var (start, frames) = (Wave.FramesIn(at), Wave.FramesIn(seconds));
        for (var i = 0; i < frames && start + i < _wave.Frames; i++)
            _wave.Samples[start + i] += (float)sample((double)i / frames);
    }

    private double Wander() => 2 * _random.NextDouble() - 1;

    /// <summary>
    /// Moves by equal ratios, as pitch is heard: halfway from 200 to 800 is 400, not 500. Neither
    /// end may be zero.
    /// </summary>
    private static double Sweep(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    /// <summary>
    /// Rises linearly over the attack, given in seconds, then decays. The last factor brings it
    /// down to zero at the end, which avoids a click.
    /// </summary>
    private static double Struck(double progress, double seconds, double attack) =>
        Math.Min(1, progress * seconds / attack) * Math.Exp(-3.5 * progress) * (1 - progress);
}
