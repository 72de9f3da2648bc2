namespace Brinotak.Game.Scenes.Beach;

/// <summary>A palm that shakes all its <c>_jellies</c>, and ignores taps until they are still.</summary>
public sealed class Beach_Palm : Prop_Jelly
{
    public List<Object_Jelly> _jellies = [];

    protected override SOUND_TYPE TapSound => SOUND_TYPE.a7_palm;

    protected override bool IsBusy => _jellies.Exists(jelly => jelly.IsPlay);

    protected override void Wobble() => _jellies.ForEach(jelly => jelly.Play());
}
