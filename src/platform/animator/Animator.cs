namespace Brinotak.Platform;

/// <summary>Plays one clip at a time on its transform. Each clip is started by the trigger of its name, and holds its last pose.</summary>
public sealed class Animator : Component
{
    /// <summary>The float parameter that, when the animator has it, is the share of a clip skipped at its start.</summary>
    public const string CycleOffset = "CycleOffset";

    private float _time;

    public List<AnimatorClip> Clips { get; init; } = [];

    /// <summary>The float parameters, by name.</summary>
    public Dictionary<string, float> Floats { get; init; } = [];

    /// <summary>The clip that <see cref="Rest"/> goes back to, if any.</summary>
    public string? DefaultClip { get; init; }

    public float Speed { get; set; } = 1;

    public AnimatorClip? Current { get; private set; }

    public AnimatorClip? Find(string? name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name)
                return clip;
        return null;
    }

    /// <summary>Starts the clip of that name, posing it at once so that no frame shows a stale pose. An unknown name does nothing.</summary>
    public void Trigger(string? name)
    {
        if (Find(name) is not { } clip)
            return;
        Current = clip;
        _time = Floats.GetValueOrDefault(CycleOffset) * clip.Length;
        Pose(clip);
    }

    /// <summary>Stops what is playing, and goes back to the default clip.</summary>
    public void Rest()
    {
        Current = null;
        Trigger(DefaultClip);
    }

    protected override void OnUpdate()
    {
        if (Current is not { } clip || _time >= clip.Length)
            return;
        _time += Time.Delta * Speed;
        Pose(clip);
    }

    private void Pose(AnimatorClip clip) =>
        clip.Pose(_transform, clip.Length > 0 ? Maths.Saturate(_time / clip.Length) : 1);
}
