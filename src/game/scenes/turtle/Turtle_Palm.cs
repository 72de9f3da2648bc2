namespace Brinotak.Game.Scenes.Turtle;

/// <summary>
/// A palm that shakes all its <c>_jellyExts</c> and sends "PalmTap" to <c>_objectsEvent</c> (the coconut). It ignores
/// taps until it is still.
/// </summary>
public sealed class Turtle_Palm : Prop_Jelly
{
    public List<Object_JellyExt> _jellyExts = [];
    public List<Puzzle_Object> _objectsEvent = [];

    protected override SOUND_TYPE TapSound => SOUND_TYPE.Common_leafs;

    protected override bool IsBusy => _jellyExts.Exists(jelly => jelly.IsPlay);

    protected override void Wobble()
    {
        Announce(_objectsEvent, "PalmTap");
        _jellyExts.ForEach(jelly => jelly.Play());
    }
}
