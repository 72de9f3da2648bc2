namespace Brinotak.Game.Scenes.Boat;

/// <summary>A jellyfish that bobs on its <c>_shakes</c>, and swims sideways only when tapped.</summary>
public sealed class Boat_Jellyfish : Mover_Walker
{
    public List<Shake_Main> _shakes = [];

    protected override Vector2 Range => new(-Reach(0.5f), Reach(0.5f));
    protected override float Speed => 0.25f;
    protected override EaseType TripEase => EaseType.easeInOutSine;
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a1_jellyfish_move_1;

    protected override void OnPlaced() => _shakes.ForEach(shake => shake.Play());

    protected override void Rest() { }
}
