namespace Brinotak.Game.Scenes.Beach;

/// <summary>A ball that bounces on the spot. Its shadow <c>_shadowSR</c> fades while it is in the air.</summary>
public sealed class Beach_Ball : Prop_Hopper
{
    public SpriteRenderer _shadowSR = null!;

    protected override SOUND_TYPE TapSound => SOUND_TYPE.a7_ball;
    protected override float Height => 0.5f;

    protected override void OnJump_Update(Puzzle_ObjectPlugin plugin, float t) =>
        _shadowSR.Color = _shadowSR.Color with { A = Maths.Saturate(Math.Max(1 - 4 * t, 4 * (t - 0.75f))) };
}
