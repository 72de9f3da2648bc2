namespace Brinotak.Game.Scenes.Boat;

/// <summary>
/// A fish that crosses on a slant between y -0.56 and -0.8, and lunges ahead for the length of its tap: far for
/// "tap_1", a little for any other. It keeps the default tap.
/// </summary>
public sealed class Boat_FishYellow : Mover_Crosser
{
    protected override float Depth => Rng.Float(-0.56f, -0.8f);

    protected override void OnAnim_TapStart()
    {
        var anim = _pluginSpineAnim.GetPlayAnim();
        var (distance, ease) = anim == "tap_1" ? (1.5f, EaseType.linear) : (0.5f, EaseType.easeOutExpo);
        Dash(distance, -_pluginSpineAnim.GetAnimDuration(anim), ease);
    }

    protected override void OnAnim_TapComplete() => SwimOn();
}
