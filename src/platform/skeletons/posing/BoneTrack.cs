/*
 * Applies one track's value at a given progress to a bone's pose. Tracks for the same bone run one
 * after another on the same pose, so sums and products build up, while a picture or a shown state
 * replaces the earlier one and the last track wins.
 */
namespace Brinotak.Platform;

/// <summary>What a track changes. Scales and alpha multiply; the others add.</summary>
internal enum BoneChannel
{
    Angle,
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Squash,
    Alpha,
    Curl,
    WaveSine,
    WaveCosine,
    Picture,
    Shown,
}

/// <summary>One channel of one bone through an animation. Its motion plays <paramref name="Repeats"/> times a pass.</summary>
internal readonly record struct BoneTrack(int Bone, BoneChannel Channel, BoneMotion Motion, int Repeats = 1)
{
    public void Apply(float progress, ref BonePose pose)
    {
        // With 3 repeats, progress 0.5 gives 1.5 and so plays the motion at 0.5. The end is kept
        // apart, since the remainder would turn 1 into 0 and show the first pose instead of the
        // last.
        float value = Motion.At(progress >= 1 ? 1 : progress * Repeats % 1);
        pose.Animated = true;
        switch (Channel)
        {
            case BoneChannel.Angle:
                pose.Angle += value;
                break;
            case BoneChannel.X:
                pose.Shift.X += value;
                break;
            case BoneChannel.Y:
                pose.Shift.Y += value;
                break;
            case BoneChannel.Scale:
                pose.Scale *= value;
                break;
            case BoneChannel.ScaleX:
                pose.Scale.X *= value;
                break;
            case BoneChannel.ScaleY:
                pose.Scale.Y *= value;
                break;
            case BoneChannel.Squash:
                // Width makes up for height: 0.5 halves Y and doubles X. The floor of 0.1 keeps
                // the divisor above zero and X at no more than ten times.
                pose.Scale *= new Vector2(1 / MathF.Max(value, 0.1f), value);
                break;
            case BoneChannel.Alpha:
                pose.Alpha *= Math.Clamp(value, 0, 1);
                break;
            case BoneChannel.Curl:
                pose.Curl += value;
                break;
            case BoneChannel.WaveSine:
                pose.Wave.X += value;
                break;
            case BoneChannel.WaveCosine:
                pose.Wave.Y += value;
                break;
            // A negative value matches no case, so the picture chosen so far stays.
            case BoneChannel.Picture when value >= 0:
                pose.Picture = (int)value;
                break;
            case BoneChannel.Shown:
                pose.Shown = value > 0;
                break;
        }
    }
}
