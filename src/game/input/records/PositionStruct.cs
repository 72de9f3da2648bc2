/*
 * Holds one position as world, screen and view vectors, which are written together through Set so
 * that they stay in step. SetScreenPos and SetWorldPos work out the other two through a camera,
 * while SetDiff and SetAverage combine existing instances vector by vector. The setters change the
 * instance in place, so whoever shares the reference sees the new values.
 */
namespace Brinotak.Game.Input;

/// <summary>One point seen three ways through one camera: in the world, in pixels and across the view.</summary>
public sealed class PositionStruct
{
    private Vector3 worldPos;
    private Vector3 screenPos;
    private Vector3 viewPos;

    public PositionStruct() { }

    public PositionStruct(PositionStruct positionStruct) => SetPositionStruct(positionStruct);

    public Vector3 WorldPos => worldPos;
    public Vector3 ScreenPos => screenPos;
    public Vector3 ViewPos => viewPos;

    public Vector3 GetPos(TouchObject.COORDINATE_USING_TYPE coordinateType) =>
        coordinateType switch
        {
            TouchObject.COORDINATE_USING_TYPE.viewportPoint => viewPos,
            TouchObject.COORDINATE_USING_TYPE.worldPoint => worldPos,
            TouchObject.COORDINATE_USING_TYPE.screenPoint => screenPos,
            _ => Vector3.Zero,
        };

    public void SetPositionStruct(PositionStruct positionStruct) =>
        Set(positionStruct.worldPos, positionStruct.screenPos, positionStruct.viewPos);

    /// <summary>
    /// Turns this point into an offset: world X 5 less 3 leaves 2. Copy the point first if it is
    /// still needed.
    /// </summary>
    public void SetDiff(PositionStruct diffStruct) =>
        Set(worldPos - diffStruct.worldPos, screenPos - diffStruct.screenPos, viewPos - diffStruct.viewPos);

    /// <summary>
    /// The list must not hold this instance, whose values are zeroed before the sum. An empty list
    /// leaves zeros.
    /// </summary>
    public void SetAverage(List<PositionStruct> list)
    {
        Set(Vector3.Zero, Vector3.Zero, Vector3.Zero);
        foreach (var item in list)
            Set(worldPos + item.worldPos, screenPos + item.screenPos, viewPos + item.viewPos);
        if (list.Count > 1)
            Set(worldPos / list.Count, screenPos / list.Count, viewPos / list.Count);
    }

    /// <summary>
    /// The screen vector keeps the z it is given; the other two get z 0.
    /// </summary>
    public void SetScreenPos(Vector3 _screenPos, Camera camera) =>
        Set(new(camera.ScreenToWorld(_screenPos.XY()), 0), _screenPos, new(Screen.ToViewport(_screenPos.XY()), 0));

    public void SetWorldPos(Vector3 _worldPos, Camera camera) =>
        Set(_worldPos, new(camera.WorldToScreen(_worldPos.XY()), 0), new(camera.WorldToViewport(_worldPos.XY()), 0));

    private void Set(Vector3 world, Vector3 screen, Vector3 view) =>
        (worldPos, screenPos, viewPos) = (world, screen, view);
}
