namespace Brinotak.Game.Scenes.Photo;

/// <summary>The lionfish, low over the sand, at the top of its band.</summary>
public sealed class Photo_fish_tropic_3() : Photo_fish_tropic(depths: (-0.62f, -0.625f), speeds: (0.1f, 0.25f))
{
    protected override void onTouchDown() => AudioController.Instance.PlaySound(SOUND_TYPE.a10_fish_tropic_3_move_1);
}
