/*
 * Supplies the point, event and sound with which the base class puts the glasses on the girl.
 */
namespace Brinotak.Game.Scenes.Beach;

/// <summary>Sunglasses for the girl.</summary>
public sealed class Beach_Glass : Beach_Wearable
{
    protected override Transform SnapPoint => _girl._glassPoint;
    protected override string WornEvent => "AddGlasses";
    protected override SOUND_TYPE Sound => SOUND_TYPE.a7_glasses;
}
