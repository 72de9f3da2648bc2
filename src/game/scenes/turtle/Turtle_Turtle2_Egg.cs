namespace Brinotak.Game.Scenes.Turtle;

/// <summary>An egg rolls out from under its mother, cracks at the first tap, opens at the second, hatches at the third.</summary>
public sealed class Turtle_Turtle2_Egg : Component, ITouchObject_Down
{
    /// <summary>Where it comes out, and how small.</summary>
    public Transform _transformFrom = null!;

    /// <summary>Where it comes to rest, and how big.</summary>
    public Transform _transformTo = null!;
    public ParticleSystem _particleSystem = null!;
    public Object_Jelly _jelly = null!;
    public TouchObject _touchObject = null!;
    public Turtle_TurtleBaby _turtleBaby = null!;

    /// <summary>The whole egg, its top half and its bottom half.</summary>
    public List<SpriteRenderer> _shells = [];

    private int _touchCount;

    public void Init()
    {
        SetSkin();
        _touchObject.Init();
        _touchObject.SetTouchable(false);
    }

    public void Show(float time)
    {
        _transform.SetParent(GameMainClass.instance._transform);
        OnShow_Update(0);
        SceneObject.SetActive(true);
        Tween.Value(SceneObject, 0, 1, time, OnShow_Update).OnComplete(OnShow_Complete);
    }

    public void OnTouch_Down(TouchObject obj, List<Finger> touches)
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a8_egg);
        _touchCount++;
        _jelly.Play();
        _particleSystem.PlayCopy(_transform.Parent, _particleSystem.Transform.Position);
        SetSkin();
    }

    private void OnShow_Update(float t)
    {
        var way = Ease.At(EaseType.easeOutSine, t);
        _transform.Position = Maths.Lerp(_transformFrom.Position, _transformTo.Position, way);
        var size = EaseFunction.GetValue(
            EaseType.easeInSine,
            _transformFrom.LocalScale.X,
            _transformTo.LocalScale.X,
            t
        );
        _transform.LocalScale = new(size, size, 1);
        _transform.Angle = EaseFunction.GetValue(EaseType.easeInOutSine, 0, -360, t);
    }

    private void OnShow_Complete()
    {
        _jelly.Play();
        _touchObject.SetTouchable(true);
    }

    private void SetSkin()
    {
        _shells[0].Enabled = _touchCount == 0;
        _shells[1].Enabled = _touchCount == 1;
        _shells[2].Enabled = _touchCount > 0;
        _turtleBaby.SceneObject.SetActive(_touchCount > 0);
        if (_touchCount == 1)
            _turtleBaby.PuzzleObject.Init();
        if (_touchCount != 3)
            return;
        _turtleBaby.BeBorn();
        SceneObject.Destroy();
    }
}
