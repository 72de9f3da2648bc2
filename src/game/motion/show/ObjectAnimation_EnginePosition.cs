namespace Brinotak.Game.Motion;

/// <summary>Slides an object between the places of an <see cref="ObjectPosition"/>, with an ease for each axis.</summary>
public sealed class ObjectAnimation_EnginePosition : ObjectAnimation_Engine
{
    /// <summary>The owner's, unless set.</summary>
    public ObjectPosition _objectPosition = null!;

    /// <summary>The engine's own, unless set.</summary>
    public Transform _positionTransform = null!;
    public EaseType _showEaseTypeX = EaseType.linear;
    public EaseType _showEaseTypeY = EaseType.linear;
    public EaseType _hideEaseTypeX = EaseType.linear;
    public EaseType _hideEaseTypeY = EaseType.linear;

    /// <summary>Should agree with the flag of <see cref="_objectPosition"/>.</summary>
    public bool _isLocal;

    private Vector3 _posFrom,
        _posTo;

    public override float GetAnimationTime(float speed, VISIBLE_STATE toVisibleState)
    {
        var target = toVisibleState == VISIBLE_STATE.show ? _objectPosition.ShowPos : _objectPosition.HidePos;
        return Vector2.Distance(_positionTransform.GetPosition(_objectPosition._isLocal).XY(), target.XY()) / speed;
    }

    protected override void Init_Virtual(VISIBLE_STATE startVisibleState)
    {
        _positionTransform ??= Transform;
        _objectPosition ??= _objectAnimation._objectPosition!;
        if (_objectPosition._startVisibleState == VISIBLE_STATE.show)
            Place(_objectPosition.ShowPos);
        else if (_objectPosition._startVisibleState == VISIBLE_STATE.hide)
            Place(_objectPosition.ShowFromPos);
    }

    protected override void Show_Virtual(float time, float delay) => SetPosition(time, delay, _objectPosition.ShowPos);

    protected override void Hide_Virtual(float time, float delay) => SetPosition(time, delay, _objectPosition.HidePos);

    protected override void OnComplete()
    {
        if (_toVisibleState == VISIBLE_STATE.hide)
            Place(_objectPosition.ShowFromPos);
        base.OnComplete();
    }

    private void Place(Vector3 position) => _positionTransform.SetPosition(position, _objectPosition._isLocal);

    private void SetPosition(float time, float delay, Vector3 target)
    {
        (_posFrom, _posTo) = (_positionTransform.GetPosition(_isLocal), target);
        Run(0, 1, time, delay, EaseType.linear, OnPosition_Update);
    }

    private void OnPosition_Update(float t)
    {
        var (easeX, easeY) =
            _toVisibleState == VISIBLE_STATE.show ? (_showEaseTypeX, _showEaseTypeY) : (_hideEaseTypeX, _hideEaseTypeY);
        // An axis on which showing and hiding agree is left to whoever else moves the object.
        var position = _positionTransform.GetPosition(_isLocal);
        if (_objectPosition.ShowPos.X != _objectPosition.HidePos.X)
            position.X = EaseFunction.GetValue(easeX, _posFrom.X, _posTo.X, t);
        if (_objectPosition.ShowPos.Y != _objectPosition.HidePos.Y)
            position.Y = EaseFunction.GetValue(easeY, _posFrom.Y, _posTo.Y, t);
        _positionTransform.SetPosition(position, _isLocal);
        OnAnimationEngine_Update?.Invoke();
    }
}
