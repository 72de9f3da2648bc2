/*
 * Chooses on each tap between planting the flag and patting the sand, and turns events from other
 * objects into worn items and short reactions. Planting spans two steps: the tap locks the
 * castle's top and starts the clip, and the clip's "flag" signal moves the flag and unlocks the
 * top. After that the active castle flag sends later taps to building.
 */
namespace Brinotak.Game.Scenes.Beach;

/// <summary>The girl builds the castle, crowns it with her flag, and wears what the child brings her.</summary>
public sealed class Beach_Girl : Beach_Builder
{
    private const string HatSlot = "hat";
    private const string GlassesSlot = "glass_2";
    private const string FlagSlot = "castle_9";

    public Beach_CastleAnim _castleTop = null!;

    /// <summary>The flag on the castle, inactive until she has planted it.</summary>
    public SceneObject _castleFlagGO = null!;
    public Transform _hatPoint = null!;
    public Transform _glassPoint = null!;

    private bool hasFlag => !_castleFlagGO.IsActive;

    public override void init()
    {
        _pluginSpineAnim._skeletonAnimation.Signalled += OnAnimEvent;
        foreach (var slot in (string[])[HatSlot, GlassesSlot])
        {
            SlotObjectEnable(slot, false);
            SlotPointEnable(slot, false);
        }
    }

    public override void onDestroy() => _pluginSpineAnim?._skeletonAnimation.Signalled -= OnAnimEvent;

    public override void onTouch_Down(List<Finger> touches)
    {
        // Ready means that the top is fully up, collected and not locked.
        if (hasFlag && _castleTop.CheckDestroyAnim(_castleTop) == Beach_CastleAnim.Ready)
        {
            // Keeps a finger held on the top from knocking it down before the flag is in.
            _castleTop.SetLockDestroy(true);
            Perform("tap_flag", OnAnim_TapComplete);
        }
        else
        {
            // The part may be null when nothing can be built; she then pats the sand all the same.
            Build(_castle.GetBuildAnim(_puzzleObject));
        }
    }

    public override void sendEvent(string eventName, object[] objects)
    {
        if (!_isCollectComplete)
            return;
        switch (eventName)
        {
            case "AddHat":
                SlotObjectEnable(HatSlot, true);
                break;
            case "AddGlasses":
                // The glasses appear even when she is busy; only the reaction after it is dropped.
                SlotObjectEnable(GlassesSlot, true);
                React("act_glasses_cream");
                break;
            case "AddCream":
                React("act_glasses_cream");
                break;
            case "OnSpiderTap" or "OnCrabTap":
                React("act_crab_spider");
                break;
        }
    }

    private void OnAnimEvent(string name)
    {
        if (name != "flag")
            return;
        // The flag leaves her hand in the same step as the one on the castle appears, so that
        // there are never two.
        SlotObjectEnable(FlagSlot, false);
        _castleFlagGO.SetActive(true);
        _castleTop.SetLockDestroy(false);
        _castleTop.PuzzleObject._jelly.Play();
    }
}
