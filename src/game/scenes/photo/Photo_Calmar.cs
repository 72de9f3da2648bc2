namespace Brinotak.Game.Scenes.Photo;

/// <summary>A squid that drifts about tip first, and hangs upright while it waits for its picture.</summary>
public sealed class Photo_Calmar() : Swimmer_Wanderer(0.05f, 0.15f)
{
    private Photo_BoyPhoto_Object _photoObject = null!;
    private bool _isWaitPhoto;

    /// <summary>
    /// The highest it drifts: however it points, no part of it then reaches above the middle of the
    /// veiltail swimming under the surface, so that it passes in front of no more than the lower half of that fish.
    /// </summary>
    public const float Highest = 0.1f;

    protected override float TurnRate => 4;

    protected override void SetRange()
    {
        base.SetRange();
        _rangeY.Y = Math.Min(_rangeY.Y, Highest);
    }

    /// <summary>It keeps to the right edge, by the reef and out of the photographer's way, and drifts up and down.</summary>
    protected override Vector3 GetPos() => base.GetPos() with { X = Rng.Float(0.9f * Room.X, Room.X) };

    public override void init()
    {
        base.init();
        _photoObject = GetPlugin<Photo_BoyPhoto_Object>()!
            .Listen(OnPhotoObject_Set, OnPhotoObject_Reset, OnPhotoObject_Take);
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        if (_isWaitPhoto || _photoObject.Offer())
            return;
        _touchObject.SetTouchable(false);
        PlayTap();
        _delay = 2;
    }

    protected override void OnUpdate()
    {
        if (IsCollectComplete && (_isWaitPhoto || IsTapped))
            SetAngle(0);
        else
            base.OnUpdate();
    }

    protected override float GetHeading(float course) => course - 90;

    private void PlayTap()
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a10_calmar_tap_1);
        _pluginSpineAnim.Stop();
        _pluginSpineAnim.Play(OnAnim_TapComplete, "tap");
    }

    private void OnAnim_TapComplete()
    {
        _isWaitPhoto = false;
        Settle();
    }

    private void OnPhotoObject_Set()
    {
        _isWaitPhoto = true;
        _pluginSpineAnim.Play("idle");
    }

    private void OnPhotoObject_Reset() => _isWaitPhoto = false;

    private void OnPhotoObject_Take() => PlayTap();
}
