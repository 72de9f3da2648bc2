namespace Brinotak.Game.Core;

/// <summary>A plant that shakes and sheds particles when tapped, and ignores taps until it is still again.</summary>
public abstract class Puzzle_ObjectPlant : Puzzle_ObjectMain
{
    public List<Object_Jelly> _jellies = [];
    public List<ParticleSystem> _particles = [];

    public override void onTouch_Down(List<Finger> touches)
    {
        if (_jellies.Exists(jelly => jelly.IsPlay))
            return;
        foreach (var jelly in _jellies)
            jelly.Play();
        foreach (var particles in _particles)
            particles.Play();
        playAudio();
    }

    public abstract void playAudio();
}
