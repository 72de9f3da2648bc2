/*
 * Wraps the animation that fills and empties the bucket, whose state the bucket reads to tell
 * whether it holds sand.
 */
namespace Brinotak.Game.Scenes.Beach;

/// <summary>The sand in the bucket.</summary>
public sealed class Beach_BusketSand : Component
{
    public ObjectAnimation _objectAnimation = null!;

    public void Init() => _objectAnimation.Init();

    public void Show(float time)
    {
        _objectAnimation._showParam._speed = -time;
        _objectAnimation.Show();
    }

    public void Hide() => _objectAnimation.Hide();
}
