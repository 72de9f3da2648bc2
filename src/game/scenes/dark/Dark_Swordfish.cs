namespace Brinotak.Game.Scenes.Dark;

/// <summary>
/// A wanderer whose every trip crosses a good part of its range, and which keeps along the top of the view, over most
/// of the bathyscaphe's way.
/// </summary>
public sealed class Dark_Swordfish() : Swimmer_Wanderer(0.2f, 0.4f)
{
    // Along the very top of its room, since the higher it swims the fewer of the bathyscaphe's depths hide it: every
    // hundredth of a unit lower gives the bathyscaphe about one depth in a hundred more that covers much of it. And about
    // the middle, where its trips are shorter and it rests more, so that the bathyscaphe passes it by rather than goes
    // along with it.
    protected override void SetRange() =>
        _pluginMove.SetRange(new(-Room.X / 2, Room.Y), Room with { X = Room.X / 2 }, 4);

    protected override Vector3 GetPos() => _pluginMove.GetPos();
}
