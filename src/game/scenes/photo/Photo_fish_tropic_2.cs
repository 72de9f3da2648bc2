namespace Brinotak.Game.Scenes.Photo;

/// <summary>The cowfish, slowest of the six, in the lower part of its band.</summary>
public sealed class Photo_fish_tropic_2() : Photo_fish_tropic(depths: (0.3f, 0.28f), speeds: (0.075f, 0.2f))
{
    protected override void onTouchDown() => AudioController.Instance.PlaySound(SOUND_TYPE.a10_fish_tropic_2_move_1);
}
