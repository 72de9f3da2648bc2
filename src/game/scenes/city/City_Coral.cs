namespace Brinotak.Game.Scenes.City;

/// <summary>Pipes of coral that let off a bubble now and then, and streams of them while they wobble from a tap.</summary>
public sealed class City_Coral : Puzzle_ObjectMain
{
    public List<ParticleSystem> _psLoop = [];
    public List<ParticleSystem> _psClick = [];

    public override void init()
    {
        foreach (var particles in _psLoop)
        {
            particles.Rate = Rng.Float(0.05f, 0.3f);
            particles.Play();
        }
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.Common_bubbles);
        foreach (var particles in _psClick)
        {
            particles.Rate = Rng.Float(0.1f, 15);
            particles.EmissionEnable(true);
        }
        _touchObject.SetTouchable(false);
        _jelly.Play(OnJelly_Complete);
    }

    private void OnJelly_Complete()
    {
        _touchObject.SetTouchable(true);
        _psClick.ForEach(particles => particles.EmissionEnable(false));
    }
}
