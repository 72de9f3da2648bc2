namespace Brinotak.Game.Input;

/// <summary>Slides the content of an object that has been picked up towards the finger, and brings it to full size.</summary>
public sealed class TouchObject_Lifter : Component
{
    /// <summary>Told how far the content has moved in each step of a slide.</summary>
    public actionLifter? OnLifter_PositionUpdate;
    public Transform? _positionContainer;
    public Transform? _scaleContainer;

    /// <summary>Local units per second; a negative value is a fixed duration, and 0 is at once.</summary>
    public float _speed = 2;
    public float _minTime = 0.25f;

    private Vector3 startLocalPosition,
        startLocalScale;
    private bool isInit;
    private float _localMoveTime = -1;
    private Vector3 _posFrom,
        _posTo,
        _scaleFrom;

    public delegate void actionLifter(Vector2 shift);

    public void OnTouch_Down(Vector3 globalPos)
    {
        Init();
        Slide((startLocalPosition + globalPos - _transform.Position).XY(), _speed);
    }

    public Vector3 OnTouch_Up() => ResetPosition();

    /// <summary>Snaps the content to its rest place, and answers the world offset that it had.</summary>
    public Vector3 ResetPosition()
    {
        Init();
        if (_positionContainer is null)
            return Vector3.Zero;
        var offset = _positionContainer.LocalPosition - startLocalPosition;
        Slide(startLocalPosition.XY(), speed: 0);
        return new(offset.XY() * _positionContainer.Scale.XY(), 0);
    }

    /// <summary>Gives the content its rest scale back, and answers by how much that changed it.</summary>
    public Vector3 ResetScale()
    {
        Init();
        if (_scaleContainer is null)
            return Vector3.Zero;
        var change = startLocalScale - _scaleContainer.LocalScale;
        _scaleContainer.LocalScale = startLocalScale;
        return change;
    }

    /// <summary>The duration of the latest slide; -1 before the first.</summary>
    public float GetTouch_MoveTime() => _localMoveTime;

    private void Init()
    {
        if (isInit)
            return;
        isInit = true;
        startLocalPosition = _positionContainer?.LocalPosition ?? Vector3.Zero;
        startLocalScale = _scaleContainer?.LocalScale ?? Vector3.One;
    }

    private void Slide(Vector2 target, float speed)
    {
        if (_positionContainer is null)
            return;
        Tween.Stop(_positionContainer.SceneObject);
        (_posFrom, _posTo) = (_positionContainer.LocalPosition, new(target, 0));
        if (speed == 0)
        {
            _positionContainer.LocalPosition = _posTo;
            return;
        }
        _localMoveTime = speed > 0 ? Math.Max(Vector2.Distance(_posFrom.XY(), target) / speed, _minTime) : -speed;
        _scaleFrom = _scaleContainer?.LocalScale ?? Vector3.One;
        // On the container's object, wherever the lifter sits, so that a release always stops the slide.
        Tween
            .Value(_positionContainer.SceneObject, 0, 1, _localMoveTime, OnLocalMove_Update)
            .Ease(EaseType.easeInOutSine);
    }

    private void OnLocalMove_Update(float t)
    {
        var before = _positionContainer!.LocalPosition;
        var after = Maths.Lerp(_posFrom, _posTo, t) with { Z = before.Z };
        _positionContainer.LocalPosition = after;
        _scaleContainer?.LocalScale = Maths.Lerp(_scaleFrom, Vector3.One, t) with { Z = 1 };
        OnLifter_PositionUpdate?.Invoke((after - before).XY());
    }
}
