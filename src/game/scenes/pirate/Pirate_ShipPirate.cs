namespace Brinotak.Game.Scenes.Pirate;

/// <summary>The pirate ship, which answers a tap with a volley from its cannons in a random order.</summary>
public sealed class Pirate_ShipPirate : Pirate_Gunner
{
    /// <summary>One for each cannon.</summary>
    public List<ParticleSystem> _particleSystems = [];

    public override void onTouch_Down(List<Finger> touches)
    {
        StirCrew(sailorKey: "act_pirat", pirateKey: "act_gun");
        StartRoutine(OnFire);
    }

    private IEnumerator<Wait> OnFire()
    {
        _touchObject.SetTouchable(false);
        List<ParticleSystem> cannons = [.. _particleSystems];
        Helper.SortListRnd(cannons);
        foreach (var cannon in cannons)
        {
            AudioController.Instance.PlaySound(SOUND_TYPE.a11_gun_ship);
            cannon.Play();
            yield return Wait.Seconds(Rng.Float(0.05f, 0.15f));
        }
        yield return Wait.Seconds(1);
        _touchObject.SetTouchable(true);
    }
}
