namespace Brinotak.Game.Scenes.City;

/// <summary>A jellyfish that drifts between y -0.2 and 0.7, and plays "tap" at every tap.</summary>
public sealed class City_Jellyfish3 : Mover_Patroller
{
    protected override (Vector2, Vector2) Area => Band(-0.2f, 0.7f, margin: 1);
    protected override float Speed => Rng.Float(0.04f, 0.08f);
    protected override float FirstRestTime => 1;

    public override void onTouch_Down(List<Finger> touches)
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a12_jellyfish_1_tap_1);
        StopForTap();
    }

    protected override void OnMove_Complete(Puzzle_ObjectPlugin plugin) => Rest();

    /// <summary>It makes up its mind anew after every pass of "idle", until a trip begins.</summary>
    protected override void AfterTap()
    {
        _pluginSpineAnim.Play(AfterTap, "idle");
        Move(Rng.Float(0, 3));
    }
}
