namespace Brinotak.Game.Scenes.Photo;

/// <summary>The lionfish, low over the sand.</summary>
public sealed class Photo_fish_tropic_3() : Photo_fish_tropic(depths: (-0.6f, -0.62f), speeds: (0.1f, 0.25f))
{
    protected override void onTouchDown() => AudioController.Instance.PlaySound(SOUND_TYPE.a10_fish_tropic_3_move_1);
}
