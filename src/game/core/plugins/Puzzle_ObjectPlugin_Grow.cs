/*
 * Runs one shrink-and-regrow cycle at a time. Play puts the character back in its saved pose,
 * scales it to zero and starts a delayed tween that scales it up. _isGrow spans the whole cycle,
 * delay included.
 */
namespace Brinotak.Game.Core;

/// <summary>Shrinks its character to nothing, and after a while grows it back in its resting place.</summary>
public class Puzzle_ObjectPlugin_Grow : Puzzle_ObjectPlugin
{
    public Transform _growTransform = null!;
    public Vector2 _delayRange = new(2, 5);
    public Vector2 _timeRange = new(0.5f, 0.5f);

    private actionObjectPlugin? _onActionStart;
    private actionObjectPlugin? _onActionComplete;
    private bool _isGrow;

    public bool IsGrow => _isGrow;

    public void Play(actionObjectPlugin? onActionStart, actionObjectPlugin? onActionComplete)
    {
        // A call during a cycle is dropped together with its callbacks.
        if (_isGrow)
            return;
        (_onActionStart, _onActionComplete, _isGrow) = (onActionStart, onActionComplete, true);
        var delay = Rng.Within(_delayRange);
        var time = Rng.Within(_timeRange);
        // Relies on the snapshot the router saves on placement. Plat follows the load, so the
        // scale ends at 0 whatever the load set.
        _puzzleObject._objectTransformer.Load(Puzzle_Object.CollectKey, false);
        Plat();
        Tween
            .Value(SceneObject, 0, 1, time, OnGrow_Update)
            .Delay(delay)
            .Ease(EaseType.easeOutBack)
            .OnStart(OnGrow_Start)
            .OnComplete(OnGrow_Complete);
    }

    /// <summary>Shrinks the character to nothing at once.</summary>
    public void Plat() => OnGrow_Update(0);

    private void OnGrow_Start() => Callback.Take(ref _onActionStart)?.Invoke(this);

    private void OnGrow_Update(float t) => _growTransform.LocalScale = new(t, t, 1);

    private void OnGrow_Complete()
    {
        // Cleared before the callback, which can then call Play for another cycle.
        _isGrow = false;
        Callback.Take(ref _onActionComplete)?.Invoke(this);
    }
}
