namespace Brinotak.Game.Input;

/// <summary>The object that is winning a finger so far, and by what value.</summary>
public sealed class TouchController_SortStruct(TouchController_TouchesStruct touchesStruct, float mindist)
{
    public TouchController_TouchesStruct touchesStruct = touchesStruct;
    public float mindist = mindist;

    public void UpdateValue(TouchController_TouchesStruct touchesStruct, float mindist) =>
        (this.touchesStruct, this.mindist) = (touchesStruct, mindist);
}
