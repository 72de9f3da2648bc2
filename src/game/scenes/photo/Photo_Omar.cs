/*
 * A tap is first offered to the photographer, and becomes an ordinary tap only if he declines.
 * Once accepted, a flag holds off further taps until the pose played at the flash has ended, or
 * until he picks another subject.
 */
namespace Brinotak.Game.Scenes.Photo;

/// <summary>A lobster that walks the whole width of the sand, and stands still for his picture.</summary>
public sealed class Photo_Omar : Mover_WaitingWalker
{
    private Photo_BoyPhoto_Object _photoObject = null!;
    private bool _isWaitPhoto;

    protected override float Speed => 0.2f;
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a10_omar_move_1;

    public override void init()
    {
        base.init();
        _photoObject = GetPlugin<Photo_BoyPhoto_Object>()!
            .Listen(OnPhotoObject_Set, OnPhotoObject_Reset, OnPhotoObject_Take);
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        // An accepted offer runs OnPhotoObject_Set before it returns, so he is already halted
        // here. While the flag is set, a tap does nothing.
        if (!_isWaitPhoto && !_photoObject.Offer())
            base.onTouch_Down(touches);
    }

    protected override void OnAnim_TapComplete()
    {
        _isWaitPhoto = false;
        base.OnAnim_TapComplete();
    }

    private void OnPhotoObject_Set()
    {
        StopWaiting();
        _isWaitPhoto = true;
        _pluginMove.Stop();
        _pluginSpineAnim.Play("idle");
    }

    private void OnPhotoObject_Reset()
    {
        _isWaitPhoto = false;
        Rest();
    }

    private void OnPhotoObject_Take()
    {
        _touchObject.SetTouchable(true);
        _pluginSpineAnim.Play("tap");
    }
}
