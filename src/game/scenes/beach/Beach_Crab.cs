namespace Brinotak.Game.Scenes.Beach;

/// <summary>
/// A crab that walks the whole beach, and sends "OnCrabTap" to <c>_objectsEvent</c> (the girl) with its tap.
/// </summary>
public sealed class Beach_Crab : Mover_WaitingWalker
{
    public List<Puzzle_Object> _objectsEvent = [];

    protected override float Speed => 0.2f;
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a3_crab_2_move_1;

    protected override void StopForTap()
    {
        Announce(_objectsEvent, "OnCrabTap");
        base.StopForTap();
    }
}
