namespace Brinotak.Game.Scenes.Pirate;

/// <summary>A barrel that bursts when tapped; a new one hops in from below the view. It needs a jump plugin.</summary>
public sealed class Pirate_Barrel : Puzzle_ObjectMain
{
    /// <summary>The visible barrel.</summary>
    public SceneObject _container = null!;
    public ParticleSystem _particleSystem = null!;

    public override void onTouch_Down(List<Finger> touches)
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a11_burrel);
        _touchObject.SetTouchable(false);
        _container.SetActive(false);
        _particleSystem.Play();
        StartRoutine(OnRefresh);
    }

    private IEnumerator<Wait> OnRefresh()
    {
        yield return Wait.Seconds(Rng.Float(5, 7.5f));
        _container.SetActive(true);
        var home = _transform.Position;
        var belowView = -CameraController.CameraSize.Y / 2 - _objectSize.Size.Y;
        _transform.Position = new(home.X + Rng.Float(-0.25f, 0.25f), belowView, home.Z);
        _pluginJump.Play(home, h: 0.2f, speed: 1, null, OnJump_Complete);
    }

    private void OnJump_Complete(Puzzle_ObjectPlugin plugin)
    {
        _touchObject.SetTouchable(true);
        _jelly.Play();
    }
}
