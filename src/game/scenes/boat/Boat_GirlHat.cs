namespace Brinotak.Game.Scenes.Boat;

/// <summary>The hat while it is off the girl's head: it tumbles into the sea, bobs up and floats out of view.</summary>
public sealed class Boat_GirlHat : Puzzle_ObjectMain
{
    private const float FallTime = 1.25f;
    private const float SunkTime = 0.5f;

    public actionGirlHat? OnGirlHat_ShowComplete;
    public Transform _transformRotation = null!;
    public List<Shake_Main> _shakes = [];

    private Transform? _parent;
    private Vector2 _f,
        _t;

    public delegate void actionGirlHat();

    public override void setCollect_Complete()
    {
        _parent = _transform.Parent;
        SitOnHead();
    }

    public void Hide()
    {
        SceneObject.SetActive(true);
        _transform.SetParent(GameMainClass.instance._transform);
        // She may be in mid-wobble, and the hat must not keep that shape.
        _transform.LocalScale = Vector3.One;
        _f = _transform.Position.XY();
        _t = new(_f.X + 0.3f, -1);
        Tween.RotateBy(_transformRotation.SceneObject, FallTime, 270).Ease(EaseType.easeInOutSine);
        Tween.Value(SceneObject, 0, 1, FallTime, OnFall_Update).OnComplete(OnFall_Complete);
    }

    private void OnFall_Update(float t) =>
        _transform.Position = new(
            EaseFunction.GetValue(EaseType.easeInSine, _f.X, _t.X, t),
            EaseFunction.GetValue(EaseType.easeInBack, _f.Y, _t.Y, t),
            -4.5f
        );

    private void OnFall_Complete()
    {
        // The water is clear, so the hat is seen to right itself.
        Tween.RotateTo(_transformRotation.SceneObject, SunkTime, Rng.Float(-7, 7)).Ease(EaseType.easeInOutSine);
        _shakes.ForEach(shake => shake.Play());
        Tween
            .Move(SceneObject, 2, y: -0.625f)
            .Delay(SunkTime)
            .Ease(EaseType.easeOutElastic)
            .OnComplete(OnFloat_Complete);
    }

    private void OnFloat_Complete() => Tween.Move(SceneObject, 0, x: Offstage).Speed(0.15f).OnComplete(OnMove_Complete);

    private void OnMove_Complete()
    {
        _shakes.ForEach(shake => shake.Stop());
        _transformRotation.LocalAngle = 0;
        SitOnHead();
        OnGirlHat_ShowComplete?.Invoke();
    }

    private void SitOnHead()
    {
        _transform.SetParent(_parent, keepWorldPose: false);
        (_transform.LocalPosition, _transform.LocalAngle) = (Vector3.Zero, 0);
    }
}
