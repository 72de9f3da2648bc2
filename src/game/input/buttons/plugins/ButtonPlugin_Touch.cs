/*
 * Scales a transform up on the first touch call of a press and back to its initial scale on
 * release. The touch hooks repeat every frame, so a flag lets only a change of state start a
 * tween.
 */
namespace Brinotak.Game.Input;

/// <summary>Swells a button while it is pressed.</summary>
public class ButtonPlugin_Touch : ButtonPlugin
{
    public Transform _touchTransform = null!;

    /// <summary>The pressed scale is one plus this, whatever the scale at rest.</summary>
    public float _scaleKoeff = 0.1f;
    public float _downSpeed = 2;
    public float _upSpeed = 1;

    protected Vector3 _scaleStart,
        _scaleFrom,
        _scaleTo;
    protected bool _isTouchDown;

    /// <summary>This plugin has no skins.</summary>
    public int SkinId => -1;

    public override void OnTouch_Down()
    {
        if (_isTouchDown)
            return;
        _isTouchDown = true;
        ScaleTo(new(1 + _scaleKoeff), _downSpeed, EaseType.easeInSine);
    }

    public override void OnTouch_Up()
    {
        if (!_isTouchDown)
            return;
        _isTouchDown = false;
        ScaleTo(_scaleStart, _upSpeed, EaseType.easeOutSine);
    }

    /// <summary>
    /// The rest scale is read once, so the transform must have its normal size by now.
    /// </summary>
    protected override void Init_Virtual() => _scaleStart = _touchTransform.LocalScale;

    private void ScaleTo(Vector3 scale, float speed, EaseType ease)
    {
        (_scaleFrom, _scaleTo) = (_touchTransform.LocalScale, scale);
        // Speed is distance in X and Y over time: from scale 1 to 1.1 the distance is about 0.141,
        // which at speed 2 takes about 0.071.
        var time = Vector2.Distance(_scaleFrom.XY(), _scaleTo.XY()) / speed;
        if (time != 0)
            Tween.Value(_touchTransform.SceneObject, 0, 1, time, OnTouch_Update).Ease(ease);
    }

    /// <summary>
    /// Z keeps its current value, so only width and height swell.
    /// </summary>
    private void OnTouch_Update(float t) =>
        _touchTransform.LocalScale = Maths.Lerp(_scaleFrom, _scaleTo, t) with { Z = _touchTransform.LocalScale.Z };
}
