namespace Brinotak.Game.Motion;

/// <summary>Remembers positions. A local one is restored under the parent that it was taken under.</summary>
public sealed class ObjectTransformer_Position() : ObjectTransformer_Main(TRANSFORMER_TYPE.position)
{
    public override void Save(string key, bool allowResave) =>
        Create(key, allowResave)?.Set(_transform, _transform.Position, _transform.LocalPosition);

    protected override void Restore(ObjectTransformer_Info info, bool isLocal)
    {
        if (isLocal)
            _transform.SetParent(info.Parent);
        _transform.SetPosition(isLocal ? info.ValueLocal : info.ValueGlobal, isLocal);
    }
}
