namespace Brinotak.Platform;

/// <summary>Whether a body only keeps its velocity, or also feels gravity and forces.</summary>
public enum BodyType
{
    /// <summary>Feels neither gravity nor pushes.</summary>
    Kinematic,
    Dynamic,
}

/// <summary>
/// Lets an object fall and spin. Bodies never collide, so they follow their exact arcs frame by frame, which is
/// smoother than moving at the contact steps.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A body that is not simulated stays where it is.</summary>
    public bool Simulated { get; set; } = true;

    public BodyType Type { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>What mass is to a force, this is to a torque.</summary>
    public float Inertia { get; set; } = 1;

    /// <summary>Pushes for the length of one contact step.</summary>
    public void AddForce(Vector2 force)
    {
        if (Type == BodyType.Dynamic)
            Velocity += force / Mass * Contacts.StepTime;
    }

    /// <summary>Twists anticlockwise for the length of one contact step.</summary>
    public void AddTorque(float torque)
    {
        if (Type == BodyType.Dynamic)
            AngularVelocity += float.RadiansToDegrees(torque / Inertia * Contacts.StepTime);
    }

    protected override void OnUpdate()
    {
        if (!Simulated)
            return;
        var gain = Type == BodyType.Dynamic ? Contacts.Gravity * Time.Delta : Vector2.Zero;
        var shift = (Velocity + gain / 2) * Time.Delta;
        Velocity += gain;
        if (shift != Vector2.Zero)
            Transform.Position += new Vector3(shift, 0);
        if (AngularVelocity != 0)
            Transform.Angle += AngularVelocity * Time.Delta;
    }
}
