/*
 * A tap is handled by the base; only its sound is chosen here.
 */
namespace Brinotak.Game.Scenes.Pirate;

/// <summary>A bottle.</summary>
public sealed class Pirate_Bottle : Prop_Jelly
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a11_bottle_3;
}
