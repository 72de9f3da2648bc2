/*
 * Converts one line of an animation into motions for the bones that it names. Creating the reader
 * already parses the line's options, which the reading methods then share. Read chooses a method
 * by the channel word and runs it once for each bone that Targets yields. Those methods build
 * their keys or sine waves in progress, where 0 is the start of the animation and 1 its end, and
 * Add appends the result to the caller's list of tracks. A mistake in the line ends the reading
 * with an exception.
 */
using System.IO.Enumeration;

namespace Brinotak.Platform;

/// <summary>Turns one "BONES CHANNEL VALUES" line into tracks. A plan's lines pass over what the rig does not have.</summary>
internal sealed class TrackReader(AnimationLine line, float duration, RigArt art, bool isPlan, List<BoneTrack> tracks)
{
    /// <summary>A stiff bone that is asked to flex turns by this share of the angle instead.</summary>
    private const float StiffShare = 0.5f;

    private static readonly Dictionary<string, BoneChannel> Channels = new()
    {
        ["rot"] = BoneChannel.Angle,
        ["x"] = BoneChannel.X,
        ["y"] = BoneChannel.Y,
        ["scale"] = BoneChannel.Scale,
        ["sx"] = BoneChannel.ScaleX,
        ["sy"] = BoneChannel.ScaleY,
        ["squash"] = BoneChannel.Squash,
        ["alpha"] = BoneChannel.Alpha,
        ["bend"] = BoneChannel.Curl,
    };

    private static readonly Dictionary<string, Func<float, float>> Eases = new()
    {
        ["linear"] = Curve(EaseType.linear),
        ["step"] = KeyedMotion.Step,
        ["in"] = Curve(EaseType.easeInQuad),
        ["out"] = Curve(EaseType.easeOutCubic),
        ["back"] = Curve(EaseType.easeOutBack),
        ["spring"] = Curve(EaseType.easeOutElastic),
        ["bounce"] = Curve(EaseType.easeOutBounce),
    };

    private readonly TrackOptions _options = new(line, duration);

    /// <summary>A bone of the line; <paramref name="Sign"/> is -1 when it moves the other way, and it is the line's <paramref name="Turn"/>th.</summary>
    private readonly record struct Target(Bone Bone, float Sign, int Turn);

    public void Read()
    {
        if (line.Words.Length < 2)
            throw line.Fault("a line is 'BONES CHANNEL VALUES'");
        var word = line.Words[1];
        // The channel is settled before any bone is looked up, so an unknown one is a fault even
        // in a plan whose rig has none of the bones. Values are only checked once a bone is found.
        Action<Target> read = word switch
        {
            "pic" => ReadPictures,
            "show" or "hide" => target => ReadShowing(target, word == "show"),
            "wave" => ReadWave,
            "puff" => ReadPuff,
            _ when Channels.TryGetValue(word, out var channel) => target => ReadValues(target, channel),
            _ => throw line.Fault(
                $"unknown channel '{word}'; there are {string.Join(", ", Channels.Keys)}, wave, pic, show, hide and puff"
            ),
        };
        foreach (var target in Targets())
            read(target);
    }

    private static Func<float, float> Curve(EaseType type) => t => Ease.At(type, t);

    /// <summary>
    /// The turn runs on across the comma-separated patterns and so sets each bone's lag: if "a,b*"
    /// matches a, b1 and b2, their turns are 0, 1 and 2. Bones are yielded lazily, so tracks of
    /// earlier patterns are already added when a later one proves to match nothing.
    /// </summary>
    private IEnumerable<Target> Targets()
    {
        var turn = 0;
        foreach (var word in line.Words[0].Split(','))
        {
            var pattern = word.TrimStart('-');
            var bones = Array.FindAll(
                art.Bones,
                bone => FileSystemName.MatchesSimpleExpression(pattern, bone.Name, ignoreCase: false)
            );
            if (bones.Length == 0 && !isPlan)
                throw line.Fault($"there is no bone '{pattern}'");
            foreach (var bone in bones)
                yield return new Target(bone, word.StartsWith('-') ? -1 : 1, turn++);
        }
    }

    private void ReadValues(Target target, BoneChannel channel)
    {
        // Animations are written as the drawing is: y grows downwards and angles turn clockwise.
        float factor = channel switch
        {
            BoneChannel.X => art.UnitScale,
            BoneChannel.Y => -art.UnitScale,
            BoneChannel.Angle or BoneChannel.Curl => -1,
            _ => 1,
        };
        // A bone without a tip cannot curl, so it turns instead: "bend 40" becomes an angle of 40
        // * -0.5 = -20.
        if (channel == BoneChannel.Curl && target.Bone.Tip is null)
            (channel, factor) = (BoneChannel.Angle, factor * StiffShare);
        // Factors rest at 1 and offsets at 0. The range test depends on the order in which
        // BoneChannel declares its members, so a new channel must be placed with care.
        float rest = channel is >= BoneChannel.Scale and <= BoneChannel.Alpha ? 1 : 0;

        // A sine's amplitude is a distance from rest already, while a key's value is absolute and
        // only its distance from rest is scaled and mirrored. A scale of 1.2 on a bone marked "-"
        // thus becomes 1 + 0.2 * -1 = 0.8.
        if (_options.Values is ["sin" or "hop", var amplitude])
            Add(
                target,
                channel,
                Sine(target, rest, line.ToNumber(amplitude) * factor, hops: _options.Values[0] == "hop")
            );
        else
            AddKeys(target, channel, rest, word => rest + (line.ToNumber(word) - rest) * factor * target.Sign);
    }

    private void ReadWave(Target target)
    {
        // Negated because the line's angles turn clockwise, as in ReadValues.
        float amplitude = _options.Values is [var word]
            ? -line.ToNumber(word)
            : throw line.Fault("'wave' takes one angle");
        if (target.Bone.Tip is null)
        {
            Add(target, BoneChannel.Angle, Sine(target, 0, amplitude * StiffShare));
            return;
        }
        // A bone with a tip gets two tracks of equal amplitude, a quarter of a cycle apart. They
        // belong together, so phase, lag and span must stay the same for both.
        Add(target, BoneChannel.WaveSine, Sine(target, 0, amplitude));
        Add(target, BoneChannel.WaveCosine, Sine(target, 0, amplitude, lead: 0.25f));
    }

    /// <summary>
    /// Here the lag counts in cycles and is added to the phase: with a lag of 0.1, the bone of turn
    /// 2 is shifted by 0.2. Keys take the lag in seconds instead, in AddLagging.
    /// </summary>
    private SineMotion Sine(Target target, float rest, float amplitude, bool hops = false, float lead = 0) =>
        new(
            rest,
            amplitude * target.Sign,
            _options.Cycles,
            _options.Phase + _options.Lag * target.Turn - lead,
            _options.Window,
            hops
        );

    private void AddKeys(Target target, BoneChannel channel, float rest, Func<string, float> toValue)
    {
        if (_options.Values is [var only] && !only.Contains(':'))
        {
            // One value is held: all the way, or eased into and out of a span of time.
            var held = toValue(only);
            if (_options.Window is not var (from, to))
            {
                // A constant looks the same however late it is, so no lag is applied.
                Add(target, channel, new KeyedMotion([new(0, held)]));
                return;
            }
            // Each ramp takes 0.2 seconds, but at most half the span, or the two middle keys would
            // change places. In an animation of 2 seconds, a span of 0.2..0.3 gets ramps of 0.05
            // instead of 0.1, and both middle keys fall on 0.25.
            var ramp = MathF.Min(0.2f / duration, (to - from) / 2);
            AddLagging(target, channel, [new(from, rest), new(from + ramp, held), new(to - ramp, held), new(to, rest)]);
            return;
        }

        var keys = ReadKeys(toValue);
        if (keys[0].At > 0)
            keys.Insert(0, new(0, rest));
        // Keys that stop early are led back to rest. An angle goes to the nearest full turn
        // instead, so that a spin does not unwind: 350 ends at 360, and 20 ends at 0.
        if (keys[^1].At < 1)
            keys.Add(new(1, channel == BoneChannel.Angle ? MathF.Round(keys[^1].Value / 360) * 360 : rest));
        AddLagging(target, channel, keys);
    }

    private List<MotionKey> ReadKeys(Func<string, float> toValue)
    {
        if (_options.Window is not null)
            throw line.Fault("a span of time goes with one value or a wave, not with keys");
        List<MotionKey> keys = [];
        foreach (var word in _options.Values)
        {
            string[] fields = word.Split(':');
            if (fields.Length is < 2 or > 3)
                throw line.Fault($"'{word}' is not a key: TIME:VALUE or TIME:VALUE:EASE");
            var ease =
                fields.Length == 2
                    ? null
                    : Eases.GetValueOrDefault(fields[2])
                        ?? throw line.Fault($"unknown ease '{fields[2]}'; there are {string.Join(", ", Eases.Keys)}");
            keys.Add(new MotionKey(line.ToProgress(fields[0], duration), toValue(fields[1]), ease));
            // Times must strictly increase, so two keys at the same time are refused as well.
            if (keys is [.., var before, var last] && last.At <= before.At)
                throw line.Fault($"the key '{word}' is not later than the one before");
        }
        return keys.Count > 0 ? keys : throw line.Fault($"'{line.Words[1]}' needs values");
    }

    private void ReadPictures(Target target)
    {
        // A lone name is shown for the whole span. With keys there is no picture before the first,
        // and any ease that is written gives way to Step, since picture indices cannot be blended.
        if (_options.Values is [var only] && !only.Contains(':'))
            AddSwitch(target, BoneChannel.Picture, Picture(only), BonePose.NoPicture);
        else
            AddLagging(
                target,
                BoneChannel.Picture,
                [new(0, BonePose.NoPicture), .. ReadKeys(Picture).Select(key => key with { Ease = KeyedMotion.Step })]
            );

        // The first pattern always matches and only names the index. "-" yields the -1 of a failed
        // search, and so does a picture that the rig lacks when the line is from a plan.
        float Picture(string name) =>
            target.Bone.Pictures.IndexOf(name) is var index && (index >= 0 || name == "-" || isPlan)
                ? index
                : throw line.Fault(
                    $"'{target.Bone.Name}' has no picture '{name}'; it has: {string.Join(", ", target.Bone.Pictures)}"
                );
    }

    private void ReadShowing(Target target, bool shown)
    {
        if (_options.Values.Count > 0)
            throw line.Fault($"'{line.Words[1]}' takes only a span of time, such as 0.2..1");
        // "show 0.2..0.5" is 0 up to 0.2, 1 within the span and 0 after it; "hide" is the reverse.
        AddSwitch(target, BoneChannel.Shown, shown ? 1 : 0, shown ? 0 : 1);
    }

    private void AddSwitch(Target target, BoneChannel channel, float inside, float outside)
    {
        var (from, to) = _options.Window ?? (0, 1);
        // A span that reaches the end keeps its inside value there, so the last frame does not
        // flip back.
        AddLagging(
            target,
            channel,
            [new(0, outside), new(from, inside, KeyedMotion.Step), new(to, to < 1 ? outside : inside, KeyedMotion.Step)]
        );
    }

    /// <summary>Pops up, drifts off and fades: bubbles, hearts, notes.</summary>
    private void ReadPuff(Target target)
    {
        if (_options.Values is not [var x, var y])
            throw line.Fault("'puff' takes the x and y to drift by");
        var (from, to) = _options.Window ?? (0, 1);
        // A "-" before the bone mirrors the drift sideways only; y is negated because the
        // drawing's y grows downwards.
        var drift = new Vector2(line.ToNumber(x) * target.Sign, -line.ToNumber(y)) * art.UnitScale;
        var slowing = Curve(EaseType.easeOutQuad);
        AddLagging(target, BoneChannel.X, [new(from, 0), new(to, drift.X, slowing)]);
        AddLagging(target, BoneChannel.Y, [new(from, 0), new(to, drift.Y, slowing)]);
        // The pop takes the first 40% of the span and the fade the last 30%: for 0.5..1, full size
        // is reached at 0.7 and fading begins at 0.85.
        AddLagging(target, BoneChannel.Scale, [new(from, 0), new(float.Lerp(from, to, 0.4f), 1, Eases["back"])]);
        // Two keys share the time "from", so alpha leaps from 0 to 1 there; their order matters.
        AddLagging(
            target,
            BoneChannel.Alpha,
            [new(from, 0), new(from, 1), new(float.Lerp(from, to, 0.7f), 1), new(to, 0)]
        );
    }

    // What a lag pushes past the end is drawn back in, so that every bone still finishes with the animation.
    private void AddLagging(Target target, BoneChannel channel, List<MotionKey> keys)
    {
        // Seconds become a share of the duration. A negative lag counts as none, and the cap of
        // 0.9 leaves late bones some time to move in.
        var lag = Math.Clamp(_options.Lag * target.Turn / duration, 0, 0.9f);
        Add(target, channel, new KeyedMotion([.. keys.Select(key => key with { At = Delay(key.At) })]));

        float Delay(float at)
        {
            // Times up to the knee shift by the whole lag, and later ones are squeezed into what
            // remains, which keeps keys in order. With a lag of 0.2 the knee is 0.7: 0.5 becomes
            // 0.7, 0.85 becomes 0.95 and 1 stays 1. A lag of 0 is handled first, as its knee of 1
            // would make the division one by zero.
            var knee = MathF.Max(0, 1 - 1.5f * lag);
            return lag == 0 || at <= knee ? at + lag : float.Lerp(knee + lag, 1, (at - knee) / (1 - knee));
        }
    }

    private void Add(Target target, BoneChannel channel, BoneMotion motion) =>
        tracks.Add(new BoneTrack(target.Bone.Index, channel, motion));
}
