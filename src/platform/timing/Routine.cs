/*
 * Runs an iterator in steps, sleeping between them for the time that each step yields. Start lists
 * the routine with both its owner and the engine and runs the first step at once. Each Advance
 * then takes one frame's time off the wait and resumes the iterator when none is left. The end of
 * the iterator, an exception or a call to Stop takes it off both lists.
 */
namespace Brinotak.Platform;

/// <summary>What a timed routine yields: how long it sleeps. It always sleeps until the next frame at least.</summary>
public readonly record struct Wait(float Duration, bool IsRealTime)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>One run of an iterator that a component has started.</summary>
public sealed class Routine : IAnimated
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _sleptOnFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, Delegate? name) =>
        (_owner, _steps, Name) = (owner, steps, name);

    public bool IsRunning { get; private set; }

    internal Delegate? Name { get; }

    public void Stop()
    {
        IsRunning = false;
        _owner.Routines?.Remove(this);
        Engine.Routines.Remove(this);
    }

    internal Routine Start()
    {
        // With an inactive owner no step runs, and the caller gets a routine that is not running.
        if (!_owner.SceneObject.IsActive)
            return this;
        IsRunning = true;
        (_owner.Routines ??= []).Add(this);
        Engine.Routines.Add(this);
        // This must follow the registration: a routine that ends in its first step calls Stop,
        // which has to find it in the lists to remove it.
        Resume();
        return this;
    }

    void IAnimated.Advance()
    {
        // Time that passed before the sleep began must not count, so a routine resumed in this
        // frame waits for the next, even with a duration of 0.
        if (_sleptOnFrame == Time.Frame)
            return;
        _wait = _wait with { Duration = _wait.Duration - (_wait.IsRealTime ? Time.RealDelta : Time.Delta) };
        if (_wait.Duration <= 0)
            Resume();
    }

    private void Resume()
    {
        _sleptOnFrame = Time.Frame;
        try
        {
            if (_steps.MoveNext())
            {
                // The new wait replaces the old one, so time slept beyond the duration is not
                // carried over.
                _wait = _steps.Current;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        Stop();
    }
}
