namespace Brinotak.Game.Scenes.Dark;

/// <summary>The ray glides across at any height. It plays its own tap, with sparks, and then rests where it is.</summary>
public sealed class Dark_FishRamp() : Swimmer_Crosser(0.15f, 0.2f)
{
    public ParticleSystem _particleSystem = null!;

    /// <summary>It glides as low as it may, under most of the bathyscaphe's way and under the shark's.</summary>
    protected override Vector2 Heights => new(-Room.Y, 0.02f - Room.Y);

    protected override float TurnHeight() => Rng.Within(Heights);

    public override void onTouch_Down(List<Finger> touches)
    {
        if (_particleSystem.Transform.Scale.X < 0)
            _particleSystem.Transform.LocalScale *= new Vector3(-1, 1, 1);
        _particleSystem.Play();
        Perform("tap", OnAnim_TapComplete);
        _delay = Rng.Float(1, 3);
    }

    private void OnAnim_TapComplete() => Settle();
}
