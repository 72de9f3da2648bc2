/*
 * Saves the world and the local scale together and writes back the one isLocal picks; the
 * transform stays under its present parent.
 */
namespace Brinotak.Game.Motion;

/// <summary>Remembers scales.</summary>
public sealed class ObjectTransformer_Scale() : ObjectTransformer_Main(TRANSFORMER_TYPE.scale)
{
    public override void Save(string key, bool allowResave) =>
        Create(key, allowResave)?.Set(_transform, _transform.Scale, _transform.LocalScale);

    protected override void Restore(ObjectTransformer_Info info, bool isLocal)
    {
        if (isLocal)
            _transform.LocalScale = info.ValueLocal;
        else
            _transform.Scale = info.ValueGlobal;
    }
}
