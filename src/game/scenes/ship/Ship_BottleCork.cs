namespace Brinotak.Game.Scenes.Ship;

/// <summary>The cork fidgets in the bottle's neck, and when opened squashes, shoots off and fades.</summary>
public sealed class Ship_BottleCork : Component
{
    public SpriteRenderer _spriteRenderer = null!;

    /// <summary>The wobble with which it is back.</summary>
    public Object_Jelly _jelly = null!;

    /// <summary>Its fidgeting; the object of this one is also what squashes and stretches.</summary>
    public Object_JellyExt _jellyExt = null!;

    private Vector3 _initPos;

    public void Init()
    {
        _jellyExt.Play();
        _initPos = _transform.LocalPosition;
    }

    public void Open()
    {
        _jellyExt.Stop();
        Tween.Scale(_jellyExt.SceneObject, 0.25f, y: 0.75f).Ease(EaseType.easeInOutSine);
        Tween.Value(SceneObject, 0, 1, 0.75f, OnOpen_Update).Delay(0.25f).OnStart(OnOpen_Start);
    }

    public void Close()
    {
        _jellyExt.Transform.LocalScale = Vector3.One;
        _transform.LocalPosition = _initPos;
        _spriteRenderer.Alpha = 1;
        _jelly.Play();
        _jellyExt.Play();
    }

    private void OnOpen_Start() => Tween.Scale(_jellyExt.SceneObject, 1, y: 1.725f).Ease(EaseType.easeOutBack);

    private void OnOpen_Update(float t)
    {
        _transform.LocalPosition = _initPos + new Vector3(0, 2 * t, 0);
        _spriteRenderer.Alpha = EaseFunction.GetValue(EaseType.easeOutExpo, 1, 0, t);
    }
}
