namespace Brinotak.Game.Scenes.Photo;

/// <summary>
/// The diver with the camera. He wanders over the whole view until somebody asks for a picture, when his
/// <see cref="Photo_BoyPhoto"/> plugin takes over. He plays his own tap.
/// </summary>
public sealed class Photo_Boy() : Swimmer_Wanderer(0.2f, 0.3f), IFacesRight
{
    private bool _isWaitPhoto;
    private Photo_BoyPhoto _pluginPhoto = null!;

    protected override float TurnRate => 4;
    protected override float Lowest => -Room.Y;

    /// <summary>True if he is coming to photograph that character.</summary>
    public bool TakePhoto(Puzzle_Object puzzleObject) => IsCollectComplete && _pluginPhoto.SetObject(puzzleObject);

    public override void init()
    {
        base.init();
        _pluginPhoto = GetPlugin<Photo_BoyPhoto>()!;
        _pluginPhoto.OnPhoto_ObjectSet = OnPhoto_ObjectSet;
        _pluginPhoto.OnPhoto_TakeStart = OnPhoto_TakeStart;
        _pluginPhoto.OnPhoto_TakeComplete = OnPhoto_TakeComplete;
    }

    public override void onTouch_Down(List<Finger> touches) => _pluginSpineAnim.Play("tap", "idle");

    protected override void OnUpdate()
    {
        if (!_isWaitPhoto)
            base.OnUpdate();
    }

    /// <summary>His "move" is drawn diving head first, which this levels out.</summary>
    protected override float GetHeading(float course) => course + 35 + (_dir > 0 ? 125 : 0);

    private void OnPhoto_ObjectSet()
    {
        _isWaitPhoto = true;
        _delay = Rng.Float(1, 3);
    }

    private void OnPhoto_TakeStart() => _touchObject.SetTouchable(false);

    private void OnPhoto_TakeComplete()
    {
        _touchObject.SetTouchable(true);
        _isWaitPhoto = false;
        // The errand may have carried him past where he was going, and he would swim there on his back.
        FaceTarget();
    }
}
