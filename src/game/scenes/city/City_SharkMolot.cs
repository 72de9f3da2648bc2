namespace Brinotak.Game.Scenes.City;

/// <summary>The hammerhead cruises above the towers, and its tap animation is news to the mermaids.</summary>
public sealed class City_SharkMolot()
    : Swimmer_PlayfulDarter(depths: (0.582f, 0.35f), speeds: (0.2f, 0.25f), SOUND_TYPE.NONE, restsAfterTap: true)
{
    public List<Puzzle_Object> _eventObjects = [];

    protected override void PlayTap()
    {
        base.PlayTap();
        SendObjectsEvent(_eventObjects, "SharkMolot", ["Tap"]);
    }
}
