namespace Brinotak.Game.Input;

/// <summary>One sample of a velocity history: how far a drag went, in how long.</summary>
public readonly record struct TouchObject_VelocityStruct(Vector3 shift, float deltaTime)
{
    public TouchObject_VelocityStruct(Vector3 shift)
        : this(shift, Time.Delta) { }
}
