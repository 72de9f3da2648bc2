namespace Brinotak.Game.Scenes.Dark;

/// <summary>A wanderer that never makes a short trip, and keeps along the top of the view, over the bathyscaphe's way.</summary>
public sealed class Dark_Swordfish() : Swimmer_Wanderer(0.2f, 0.4f)
{
    // As high as it fits, since the higher it swims the fewer of the bathyscaphe's depths hide it.
    protected override void SetRange() => _pluginMove.SetRange(new(-Room.X, 0.68f), Room with { Y = 0.75f }, 4);

    protected override Vector3 GetPos() => _pluginMove.GetPos();
}
