namespace Brinotak.Game.Scenes.Beach;

/// <summary>The heap of sand on the spade.</summary>
public sealed class Beach_BladeSand : Component
{
    public Object_Jelly _jelly = null!;

    public void Init() => SetScale(0);

    public void Show()
    {
        SetScale(1);
        _jelly.Play();
    }

    public void SetScale(float t) => _transform.LocalScale = new(1, t, 1);
}
