namespace Brinotak.Game.Scenes.Photo;

/// <summary>A reef fish that stops for its picture and darts off at the flash, or at once if nobody is coming.</summary>
public class Photo_fish_tropic((float From, float To) depths, (float Slowest, float Fastest) speeds)
    : Swimmer_Darter(depths, speeds, SOUND_TYPE.NONE)
{
    private Photo_BoyPhoto_Object _photoObject = null!;
    private bool _isWaitPhoto;

    public Photo_fish_tropic()
        : this(depths: (0.706f, 0.53f), speeds: (0.1f, 0.25f)) { }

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
            Tap();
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

    /// <summary>It is about to dart off: each kind makes its own sound here.</summary>
    protected virtual void onTouchDown() { }

    private void Tap()
    {
        onTouchDown();
        Burst();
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
        Tap();
    }
}
