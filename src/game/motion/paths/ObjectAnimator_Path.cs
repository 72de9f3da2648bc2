namespace Brinotak.Game.Motion;

/// <summary>The points that an <see cref="ObjectAnimator"/> visits, with a cursor.</summary>
public class ObjectAnimator_Path : Component
{
    public List<ObjectAnimator_Point> _points = [];
    private int _curPoint;

    public void Begin() => _curPoint = 0;

    public ObjectAnimator_Point? Next() => _curPoint < _points.Count ? _points[_curPoint++] : null;
}
