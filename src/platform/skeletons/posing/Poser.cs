namespace Brinotak.Platform;

/// <summary>Writes a figure's pose: an animation, eased in from the pose before it, with a blink now and then.</summary>
internal sealed class Poser(Rig rig)
{
    private const float BlendSeconds = 0.15f;
    private const float BlinkSeconds = 0.14f;
    private const float SquashedEye = 0.12f;

    private readonly BonePose[] _before = new BonePose[rig.Bones.Length];
    private float _blendLeft;
    private float _age;

    public Figure Figure { get; } = new(rig);

    /// <summary>A number from 0 to 1 that puts this figure out of step with its neighbours.</summary>
    public float Quirk { get; set; }

    private bool IsBlinking
    {
        get
        {
            // Two slow beats that drift against each other make blinks irregular, and sometimes double.
            float time = _age * (0.9f + 0.2f * Quirk) + 40 * Quirk;
            return _age > 0.5f && (time % 4.3f < BlinkSeconds || time % 11.7f < BlinkSeconds);
        }
    }

    /// <summary>Remembers the figure's pose, to blend away from it.</summary>
    public void BeginBlend()
    {
        Figure.Pose.CopyTo(_before, 0);
        _blendLeft = BlendSeconds;
    }

    public void EndBlend() => _blendLeft = 0;

    public void Advance(float seconds)
    {
        _age += seconds;
        _blendLeft = MathF.Max(0, _blendLeft - seconds);
    }

    public void Pose(RigAnimation? animation, float progress)
    {
        var pose = Figure.Pose;
        Array.Fill(pose, BonePose.Rest);
        if (animation is not null)
        {
            foreach (var track in animation.Tracks)
                track.Apply(progress, ref pose[track.Bone]);
            float weight = Ease.At(EaseType.easeInOutSine, _blendLeft / BlendSeconds);
            bool blinking = IsBlinking;
            foreach (var bone in rig.Bones)
            {
                // An effect that was hidden has no earlier pose to come from.
                if (_blendLeft > 0 && (!bone.StartsHidden || _before[bone.Index].Animated))
                    pose[bone.Index].BlendTowards(_before[bone.Index], weight);
                if (blinking && bone.Blinks)
                    Shut(bone, ref pose[bone.Index]);
            }
        }
        Figure.Settle();
    }

    private static void Shut(Bone eye, ref BonePose pose)
    {
        if (eye.Pictures.Count == 0)
            pose.Scale.Y *= SquashedEye;
        else if (pose.Picture == BonePose.NoPicture)
            pose.Picture = eye.Pictures.IndexOf("shut");
    }
}
