namespace Brinotak.Game.Scenes.Photo;

/// <summary>A reef fish that stops for its picture and darts off at the flash, or at once if nobody is coming.</summary>
public abstract class Photo_fish_tropic(
    (float From, float To) depths,
    (float Slowest, float Fastest) speeds,
    SOUND_TYPE burstSound
) : Swimmer_Darter(depths, speeds, burstSound)
{
    private Photo_BoyPhoto_Object _photoObject = null!;
    private bool _isWaitPhoto;

    public override void init()
    {
        base.init();
        _photoObject = GetPlugin<Photo_BoyPhoto_Object>()!
            .Listen(OnPhotoObject_Set, OnPhotoObject_Reset, OnPhotoObject_Take);
    }

    public override void setCollect_Complete()
    {
        base.setCollect_Complete();
        _delay = 1;
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        if (!_isWaitPhoto && !_photoObject.Offer())
            Burst();
    }

    protected override void OnUpdate()
    {
        if (!_isWaitPhoto)
            base.OnUpdate();
    }

    protected override void Dart()
    {
        KeepMoving();
        base.Dart();
    }

    private void OnPhotoObject_Set()
    {
        _isWaitPhoto = true;
        _pluginSpineAnim.Play("idle");
    }

    private void OnPhotoObject_Reset() => (_delay, _isWaitPhoto) = (0, false);

    private void OnPhotoObject_Take()
    {
        _isWaitPhoto = false;
        Burst();
    }
}
