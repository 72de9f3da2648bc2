namespace Brinotak.Game.Scenes.Dark;

/// <summary>The shark crosses low, under the bathyscaphe. It plays its own tap without stopping, in a burst of speed.</summary>
public sealed class Dark_Shark1() : Swimmer_Crosser(0.3f, 0.4f)
{
    /// <summary>
    /// It keeps low, under most of the bathyscaphe's way and wholly below the swordfish's, and a seventh of a unit above
    /// the lowest it may, over the ray's.
    /// </summary>
    protected override Vector2 Heights => new(0.145f - Room.Y, 0.155f - Room.Y);

    protected override float TurnHeight() => Rng.Within(Heights);

    public override void setCollect_Complete()
    {
        base.setCollect_Complete();
        _delay = 1;
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        _pluginSpineAnim.Play(OnAnim_TapComplete, "tap");
        Pulse(_pluginSpineAnim.GetAnimDuration(_pluginSpineAnim.GetPlayAnim()));
    }

    protected override void OnUpdate()
    {
        if (!IsCollectComplete)
            return;
        if (!Rest())
            Cross();
        else if (_delay <= 0)
            _pluginSpineAnim.Play("move");
    }

    private void OnAnim_TapComplete()
    {
        _pluginSpineAnim.Play("move");
        PlayMoveSound(SOUND_TYPE.a6_shark_1_move_1, SOUND_TYPE.a6_shark_1_move_2);
    }
}
