namespace Brinotak.Game.Core;

/// <summary>Holds a piece at its panel scale and tilt, and knows where it belongs and what it must wait for.</summary>
public sealed class Puzzle_SlotContainer : Component
{
    private const float SnapDistance = 0.2f;

    /// <summary>The child that holds the piece, and carries its panel scale and tilt.</summary>
    public Transform _transformObject = null!;

    /// <summary>The spot of the piece that slides under the finger.</summary>
    public Transform _transformLifter = null!;
    public List<Puzzle_Point> _points = [];
    public List<Puzzle_Object> _objectsCollectFirst = [];

    private Vector3 _startLocalScale,
        _scaleFrom,
        _scaleTo;
    private float _startLocalRotation,
        _angleFrom,
        _angleTo;

    public void Init(Puzzle_Object puzzleObject, Puzzle_Slot puzzleSlot)
    {
        var piece = puzzleObject._transform;
        piece.SetParent(_transformObject);
        (piece.LocalPosition, piece.LocalAngle, piece.LocalScale) = (Vector3.Zero, 0, Vector3.One);
        puzzleObject._objectSize.ReInit();

        if (puzzleSlot._touchObject._lifter is { } lifter)
        {
            lifter._transform.Position = _transformLifter.Position;
            lifter._scaleContainer = _transformObject;
            _transform.SetParent(lifter._transform);
        }
        _startLocalScale = _transformObject.LocalScale;
        _startLocalRotation = _transformObject.LocalAngle;
        _points.ForEach(point => point.Init());
    }

    /// <summary>The nearest target, if it is near enough to snap to; of two as near, the later.</summary>
    public Puzzle_Point? GetPoint()
    {
        Puzzle_Point? nearest = null;
        var least = SnapDistance;
        foreach (var point in _points)
        {
            var distance = Vector2.Distance(point._objectContainer.Position.XY(), _transform.Position.XY());
            if (distance <= least)
                (nearest, least) = (point, distance);
        }
        return nearest;
    }

    public void OnTouch_Down(float time)
    {
        _points.ForEach(point => point.Show());
        SetTransform(Vector3.One, 0, time);
    }

    public void SetCollect(float time, Puzzle_Point point)
    {
        point.Collect(time);
        _points.ForEach(other => other.Hide());
        SetTransform(Vector3.One, 0, time);
    }

    public void SetBack(float time)
    {
        _points.ForEach(point => point.Hide());
        SetTransform(_startLocalScale, _startLocalRotation, time);
    }

    private void SetTransform(Vector3 scaleTo, float angleTo, float time)
    {
        (_scaleFrom, _scaleTo) = (_transformObject.LocalScale, scaleTo);
        _angleFrom = _transformObject.LocalAngle;
        _angleTo = _angleFrom + Maths.ShortestTurn(_angleFrom, angleTo);
        Tween.Value(SceneObject, 0, 1, time, OnTransform_Update).Ease(EaseType.easeInOutSine);
    }

    private void OnTransform_Update(float t)
    {
        var scale = Maths.Lerp(_scaleFrom.X, _scaleTo.X, t);
        _transformObject.LocalScale = new(scale, scale, 1);
        _transformObject.LocalAngle = Maths.Lerp(_angleFrom, _angleTo, t);
    }
}
