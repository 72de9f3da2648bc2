namespace Brinotak.Game.Scenes.Photo;

/// <summary>The veiltail, at the foot of the band just under the surface.</summary>
public sealed class Photo_fish_tropic_6() : Photo_fish_tropic(depths: (0.54f, 0.53f), speeds: (0.1f, 0.25f))
{
    protected override void onTouchDown() => AudioController.Instance.PlaySound(SOUND_TYPE.a10_fish_tropic_6_move_1);
}
