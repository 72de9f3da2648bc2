namespace Brinotak.Game.Scenes.Photo;

/// <summary>Stays in her shell and poses: when she calls the photographer, and again for his flash.</summary>
public sealed class Photo_Mermaid : Puzzle_ObjectMain
{
    private Photo_BoyPhoto_Object _photoObject = null!;

    public override void init() =>
        _photoObject = GetPlugin<Photo_BoyPhoto_Object>()!.Listen(OnPhotoObject_Set, reset: null, OnPhotoObject_Take);

    public override void onTouch_Down(List<Finger> touches)
    {
        if (_photoObject.Offer())
            Pose();
    }

    private void Pose() => _pluginSpineAnim.Play("tap", "idle");

    private void OnPhotoObject_Set() => _pluginSpineAnim.Play("idle");

    private void OnPhotoObject_Take() => Pose();
}
