namespace Brinotak.Game.Motion;

/// <summary>One snapshot of one channel. An angle is kept as the Z.</summary>
public sealed class ObjectTransformer_Info
{
    private Transform? _parent;
    private Vector3 _valueGlobal;
    private Vector3 _valueLocal;

    public Transform? Parent => _parent;
    public Vector3 ValueGlobal => _valueGlobal;
    public Vector3 ValueLocal => _valueLocal;

    public void Set(Transform t, Vector3 valueGlobal, Vector3 valueLocal) =>
        (_parent, _valueGlobal, _valueLocal) = (t.Parent, valueGlobal, valueLocal);
}
