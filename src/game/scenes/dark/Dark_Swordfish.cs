namespace Brinotak.Game.Scenes.Dark;

/// <summary>A wanderer that never makes a short trip, and keeps high over the bathyscaphe's way.</summary>
public sealed class Dark_Swordfish() : Swimmer_Wanderer(0.2f, 0.4f)
{
    protected override void SetRange() => _pluginMove.SetRange(new(-Room.X, 0.6f), Room, 4);

    protected override Vector3 GetPos() => _pluginMove.GetPos();
}
