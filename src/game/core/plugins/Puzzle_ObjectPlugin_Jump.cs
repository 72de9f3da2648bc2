/*
 * Drives a hop with one tween from 0 to 1: Play fixes the ends, the height curve and the duration,
 * and the updates place the character until completion reports back.
 */
namespace Brinotak.Game.Core;

/// <summary>Hops its character to a point along an arc.</summary>
public class Puzzle_ObjectPlugin_Jump : Puzzle_ObjectPlugin
{
    public delegate void actionObjectPluginJump(Puzzle_ObjectPlugin plugin, float t);

    private actionObjectPlugin? _onActionComplete;
    private actionObjectPluginJump? _onActionUpdate;
    private bool _isPlay;
    private Vector3 _posTo;
    private Vector3 _posFrom;
    private KeyCurve _curve = null!;

    public bool IsPlay => _isPlay;

    /// <summary>Hops <paramref name="h"/> above the higher end. A speed of 0 or less is a duration in seconds.</summary>
    public void Play(
        Vector3 posTo,
        float h,
        float speed,
        actionObjectPluginJump? onActionUpdate,
        actionObjectPlugin? onActionComplete
    )
    {
        (_onActionUpdate, _onActionComplete) = (onActionUpdate, onActionComplete);
        (_posFrom, _posTo) = (_transform.Position, posTo);
        // From Y 1 to Y 3 with h 2, the middle key is 3 + 2 = 5.
        _curve = new KeyCurve((0, _posFrom.Y), (0.5f, Math.Max(_posFrom.Y, _posTo.Y) + h), (1, _posTo.Y));

        // Two straight legs stand in for the arc's length, for timing alone. From (0, 0) to (6, 0)
        // with h 4 the bend is (3, 4), the length 5 + 5 = 10, and speed 5 takes 2 seconds.
        var bend = new Vector2((_posFrom.X + _posTo.X) / 2, _posFrom.Y + h);
        var length = Vector2.Distance(_posFrom.XY(), bend) + Vector2.Distance(bend, _posTo.XY());
        _isPlay = true;
        Tween.Value(SceneObject, 0, 1, speed > 0 ? length / speed : -speed, OnJump_Update).OnComplete(OnJump_Complete);
    }

    /// <summary>
    /// Makes the hop move the router's transform.
    /// </summary>
    protected override void init() => _transform = _puzzleObject._transform;

    private void OnJump_Update(float t)
    {
        // X and Z run evenly; Y comes from the curve.
        _transform.Position = Maths.Lerp(_posFrom, _posTo, t) with { Y = _curve.Evaluate(t) };
        _onActionUpdate?.Invoke(this, t);
    }

    private void OnJump_Complete()
    {
        // Cleared first, so the callback sees IsPlay false.
        _isPlay = false;
        _onActionComplete?.Invoke(this);
    }
}
