using Brinotak.Game.Core;
using Brinotak.Game.Motion;

namespace Brinotak.Tools;

/// <summary>
/// Watches a character from the moment it is tapped for any sign that it noticed: an animation or a burst starts on it,
/// it moves or wobbles on whatever carries it, or a sound starts. A sound does not say whose it is, so only one that
/// starts while the tap is under way is taken for an answer; a later sound of the character's own comes with an
/// animation that is.
/// </summary>
public sealed class Answer : IDisposable
{
    private readonly List<SkeletonAnimation> _skeletons;
    private readonly List<ParticleSystem> _bursts;
    private readonly List<Object_JellyMain> _wobbles;
    private readonly List<(Transform Part, (Vector3, float, Vector3) Pose)> _poses = [];
    private bool _hasStarted,
        _hasSounded;

    public Answer(Puzzle_Object character)
    {
        var whole = character.SceneObject;
        _skeletons = whole.FindAll<SkeletonAnimation>();
        _bursts = whole.FindAll<ParticleSystem>().FindAll(burst => !burst.IsPlaying);
        _wobbles = whole.FindAll<Object_JellyMain>();
        Pose(whole.Transform);
        _skeletons.ForEach(skeleton => skeleton.Started += OnStarted);
        AudioSource.Started += OnSounded;
    }

    public bool IsGiven =>
        _hasStarted
        || _hasSounded
        || _bursts.Exists(burst => burst.IsPlaying)
        || _wobbles.Exists(wobble => wobble.IsPlay)
        || _poses.Exists(pose => PoseOf(pose.Part) != pose.Pose);

    /// <summary>The tap is over: a sound from now on may be anyone's.</summary>
    public void StopListening() => AudioSource.Started -= OnSounded;

    public void Dispose()
    {
        _skeletons.ForEach(skeleton => skeleton.Started -= OnStarted);
        StopListening();
    }

    /// <summary>Its pose on whatever carries it: a child on a rocking boat does not move of its own accord.</summary>
    private static (Vector3, float, Vector3) PoseOf(Transform part) =>
        (part.LocalPosition, part.LocalAngle, part.LocalScale);

    private void Pose(Transform part)
    {
        // What rides on a bone moves as the animation that is playing does.
        if (!_skeletons.Exists(skeleton => skeleton.IsCarrying(part)))
            _poses.Add((part, PoseOf(part)));
        foreach (var child in part.Children)
            Pose(child);
    }

    private void OnStarted(Playback playback) => _hasStarted = true;

    private void OnSounded(AudioSource source) =>
        _hasSounded |= source.Clip?.Path.StartsWith("Sounds/Music/", StringComparison.Ordinal) == false;
}
