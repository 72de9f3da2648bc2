namespace Brinotak.Game.Scenes.Boat;

/// <summary>The lighthouse. Each tap wobbles it and switches its lamp.</summary>
public sealed class Boat_Lighthouse : Prop_Jelly
{
    public Boat_Lighthouse_Light _light = null!;

    protected override SOUND_TYPE TapSound => SOUND_TYPE.a1_lighthouse_tap;

    public override void init() => _light.Init();

    public override void onTouch_Down(List<Finger> touches)
    {
        base.onTouch_Down(touches);
        _light.Set();
    }
}
