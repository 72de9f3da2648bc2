namespace Brinotak.Game.Motion;

/// <summary>A camera, and the transform whose position counts as the camera's.</summary>
public sealed class CameraInfo
{
    public Camera _camera = null!;
    public Transform _transform = null!;

    internal void FillGaps()
    {
        _camera ??= Camera.Main!;
        _transform ??= _camera.Transform;
    }
}
