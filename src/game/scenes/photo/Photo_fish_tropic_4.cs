namespace Brinotak.Game.Scenes.Photo;

/// <summary>The parrotfish, low among the corals, in the lower part of its band.</summary>
public sealed class Photo_fish_tropic_4() : Photo_fish_tropic(depths: (-0.46f, -0.48f), speeds: (0.15f, 0.3f))
{
    protected override void onTouchDown() => AudioController.Instance.PlaySound(SOUND_TYPE.a10_fish_tropic_4_move_1);
}
