namespace Brinotak.Game.Scenes.Photo;

/// <summary>The bannerfish, at the very top of the band just under the surface.</summary>
public sealed class Photo_fish_tropic_1() : Photo_fish_tropic(depths: (0.706f, 0.7f), speeds: (0.1f, 0.25f))
{
    protected override void onTouchDown() => AudioController.Instance.PlaySound(SOUND_TYPE.a10_fish_tropic_1_move_1);
}
