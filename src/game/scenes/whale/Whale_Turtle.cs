namespace Brinotak.Game.Scenes.Whale;

/// <summary>Wanders about level, and plays its own tap, after which it swims off with the sound of its stroke.</summary>
public sealed class Whale_Turtle() : Swimmer_Wanderer(0.15f, 0.2f)
{
    protected override float TurnRate => 0;

    public override void onTouch_Down(List<Finger> touches) => Perform("tap", OnAnim_TapComplete);

    private void OnAnim_TapComplete()
    {
        _touchObject.SetTouchable(true);
        _pluginSpineAnim.Play("move");
        PlayMoveSound(SOUND_TYPE.a5_turtle_1_move_1, SOUND_TYPE.a5_turtle_1_move_2);
    }
}
