namespace Brinotak.Game.Scenes.Photo;

/// <summary>The trumpetfish, in mid-water, at the foot of its band.</summary>
public sealed class Photo_fish_tropic_5() : Photo_fish_tropic(depths: (-0.28f, -0.3f), speeds: (0.1f, 0.4f))
{
    protected override void onTouchDown() => AudioController.Instance.PlaySound(SOUND_TYPE.a10_fish_tropic_5_move_1);
}
