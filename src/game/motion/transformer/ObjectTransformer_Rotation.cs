/*
 * Saves the world and the local angle together, each as the Z of a vector, and writes back the one
 * isLocal picks, without touching the parent.
 */
namespace Brinotak.Game.Motion;

/// <summary>Remembers angles.</summary>
public sealed class ObjectTransformer_Rotation() : ObjectTransformer_Main(TRANSFORMER_TYPE.rotation)
{
    public override void Save(string key, bool allowResave) =>
        Create(key, allowResave)?.Set(_transform, new(0, 0, _transform.Angle), new(0, 0, _transform.LocalAngle));

    protected override void Restore(ObjectTransformer_Info info, bool isLocal)
    {
        if (isLocal)
            _transform.LocalAngle = info.ValueLocal.Z;
        else
            _transform.Angle = info.ValueGlobal.Z;
    }
}
