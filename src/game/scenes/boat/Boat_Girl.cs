/*
 * Taps play the default animations or blow the hat off. Then the worn copy gives way to the hat
 * piece, whose callback restores the copy once it has drifted offstage.
 */
namespace Brinotak.Game.Scenes.Boat;

/// <summary>The girl. While she wears her hat, every other tap or so blows it off.</summary>
public sealed class Boat_Girl : Boat_Child
{
    public Boat_GirlHat _hat = null!;
    public ParticleSystem _particleSystem = null!;
    public Object_Jelly _jellyHat = null!;

    protected override Puzzle_ObjectMain Belonging => _hat;
    protected override Object_Jelly Copy => _jellyHat;

    public override void init()
    {
        base.init();
        _hat.OnGirlHat_ShowComplete = OnGirlHat_ShowComplete;
    }

    protected override string[]? OnSpineAnim_TouchDown(string[] defAnims)
    {
        // Hide switches the piece on, so HasBelonging stays false until the hat returns, and taps
        // meanwhile cannot launch it twice.
        if (!HasBelonging || Helper.CoinAbove(50))
            return defAnims;
        _jellyHat.SceneObject.SetActive(false);
        _hat.Hide();
        _pluginSpineAnim.Play("hat_lost", "idle");
        return null;
    }

    protected override void OnSpineAnim_AnimationStart()
    {
        if (_pluginSpineAnim.GetPlayAnim() == "tap_2")
            _particleSystem.Play();
    }

    private void OnGirlHat_ShowComplete()
    {
        TakeBelonging();
        _pluginSpineAnim.Play("idle");
    }
}
