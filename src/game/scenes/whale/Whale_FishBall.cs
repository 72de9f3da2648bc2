namespace Brinotak.Game.Scenes.Whale;

/// <summary>The puffer drifts about slowly, and always level.</summary>
public sealed class Whale_FishBall() : Swimmer_Wanderer(0.05f, 0.1f)
{
    protected override SOUND_TYPE AfterTapSound => SOUND_TYPE.a5_fish_ball_move_1;

    protected override float TurnRate => 0;
}
