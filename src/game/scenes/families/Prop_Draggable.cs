namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// A placed prop that the child can pick up. Let go, it hops to the origin of its parent, which is its home unless a
/// member has given it another. Its touchable object must be one that drags.
/// </summary>
public abstract class Prop_Draggable : Puzzle_ObjectMain
{
    private const float ArcHeight = 0.1f;
    private const float SecondsPerUnit = 0.5f;

    private Vector3 _fromPos;
    private float _fromAngle;
    private KeyCurve _curve = null!;

    /// <summary>What is turned back to <see cref="RestAngle"/> during the hop.</summary>
    protected virtual Transform Tilted => _transform;
    protected virtual float RestAngle => 0;

    public override void onTouch_UpUniversal(List<Finger> touches)
    {
        _touchObject.SetTouchable(false);
        (_fromPos, _fromAngle) = (_transform.LocalPosition, Tilted.LocalAngle);

        var from = _fromPos.XY();
        var apexTime = from.Y > 0 ? 0.25f : 0.75f;
        var apex = new Vector2(from.X * (1 - apexTime), Math.Max(from.Y, 0) + ArcHeight);
        _curve = new KeyCurve((0, from.Y), (apexTime, apex.Y), (1, 0));
        var time = (Vector2.Distance(from, apex) + apex.Length()) * SecondsPerUnit;
        Tween.Value(SceneObject, 0, 1, time, OnMove_Update).OnComplete(OnMove_Complete);
    }

    protected virtual void OnMove_Complete()
    {
        _touchObject.SetTouchable(true);
        _jelly.Play();
    }

    private void OnMove_Update(float t)
    {
        _transform.LocalPosition = Maths.Lerp(_fromPos, Vector3.Zero, t) with { Y = _curve.Evaluate(t) };
        Tilted.LocalAngle = _fromAngle + t * Maths.ShortestTurn(_fromAngle, RestAngle);
    }
}
