namespace Brinotak.Game.Motion;

/// <summary>One snapshot of one channel. An angle is kept as the Z.</summary>
public sealed class ObjectTransformer_Info
{
    public Transform? Parent { get; private set; }
    public Vector3 ValueGlobal { get; private set; }
    public Vector3 ValueLocal { get; private set; }

    public void Set(Transform t, Vector3 valueGlobal, Vector3 valueLocal) =>
        (Parent, ValueGlobal, ValueLocal) = (t.Parent, valueGlobal, valueLocal);
}
