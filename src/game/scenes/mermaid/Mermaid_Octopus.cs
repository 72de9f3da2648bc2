namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>The octopus starts high. Tapped there it plays for the mermaids and sinks; tapped below it just rises.</summary>
public sealed class Mermaid_Octopus : Mover_Bobber
{
    public List<Puzzle_Object> _objectsEvent = [];

    public override void setCollect_Complete()
    {
        base.setCollect_Complete();
        (_posUp, _posDown) = (_transform.Position.Y, -0.1f);
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        _touchObject.SetTouchable(false);
        if (!IsUp)
        {
            Move(_posUp);
            return;
        }
        _pluginSpineAnim.Play("tap", "idle");
        Announce(_objectsEvent, "OctopusTap");
    }
}
