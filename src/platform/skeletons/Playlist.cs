/*
 * Moves one animation's time forward and reports what it passes through callbacks. Play and Queue
 * lead into Begin, which swaps the animation in; Advance then raises events, ends the pass and
 * goes on to the next in the queue, another pass of a loop, or rest at the end. Callbacks may call
 * back into this class, so Advance compares the change count after them and gives way.
 */
namespace Brinotak.Platform;

/// <summary>The clock of a skeleton: which animation plays, how far it is, and what waits behind it.</summary>
internal sealed class Playlist(
    Action changing,
    Action<Playback> started,
    Action<Playback> completed,
    Action<string> signalled
)
{
    private readonly Queue<(RigAnimation Animation, bool Loop)> _waiting = new();
    private float _time;
    private int _nextEvent;
    private bool _loop;
    private bool _finished;

    /// <summary>Counts starts and stops, so that a step can tell that a callback has taken over.</summary>
    private int _changes;

    public RigAnimation? Animation { get; private set; }
    public Playback? Current => Animation is null ? null : new Playback(Animation.Name, _loop);
    public float Progress => Animation is null ? 0 : _time / Animation.Duration;

    public void Play(RigAnimation animation, bool loop)
    {
        _waiting.Clear();
        Begin(animation, loop);
    }

    public void Queue(RigAnimation animation, bool loop)
    {
        if (Animation is null)
            Begin(animation, loop);
        else
            _waiting.Enqueue((animation, loop));
    }

    public void Clear()
    {
        _waiting.Clear();
        Animation = null;
        _changes++;
    }

    public void Hold(RigAnimation animation, float seconds)
    {
        // A held animation counts as finished, so Advance raises nothing for it, yet still starts
        // one queued behind it.
        Clear();
        (Animation, _time, _loop, _finished) = (animation, Math.Clamp(seconds, 0, animation.Duration), false, true);
    }

    public void Advance(float seconds)
    {
        while (Animation is { } animation)
        {
            var changes = _changes;
            if (!_finished)
            {
                var left = animation.Duration - _time;
                _time = seconds < left ? _time + seconds : animation.Duration;
                // At the end of a pass the time is exactly the duration, so an event at 1 still
                // fires, ahead of the completion.
                while (
                    changes == _changes
                    && _nextEvent < animation.Events.Length
                    && animation.Events[_nextEvent].At <= Progress
                )
                    signalled(animation.Events[_nextEvent++].Name);
                if (changes != _changes || seconds < left)
                    return;

                // Time left over runs on: 0.9 s into a 1 s loop, a step of 0.3 ends the pass and
                // puts the next at 0.2.
                seconds -= left;
                _finished = true;
                completed(new Playback(animation.Name, _loop));
                if (changes != _changes)
                    return;
            }

            if (_waiting.TryDequeue(out var next))
                Begin(next.Animation, next.Loop);
            else if (_loop)
                Rewind();
            else
                return;
        }
    }

    private void Begin(RigAnimation animation, bool loop)
    {
        // Must come before the swap: the listener still reads the old animation and its progress
        // to take the pose being left.
        changing();
        (Animation, _loop) = (animation, loop);
        _changes++;
        Rewind();
        started(new Playback(animation.Name, loop));
    }

    private void Rewind() => (_time, _nextEvent, _finished) = (0, 0, false);
}
