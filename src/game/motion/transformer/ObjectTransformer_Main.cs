namespace Brinotak.Game.Motion;

/// <summary>A channel of an <see cref="ObjectTransformer"/>: named snapshots of one property of one transform.</summary>
public abstract class ObjectTransformer_Main(ObjectTransformer_Main.TRANSFORMER_TYPE type) : Component
{
    private readonly TRANSFORMER_TYPE _type = type;
    private readonly Dictionary<string, ObjectTransformer_Info> _objectInfo = [];

    public enum TRANSFORMER_TYPE
    {
        NONE = 0,
        position = 1,
        rotation = 2,
        scale = 3,
        sprite = 4,
        ALL = 99,
    }

    public TRANSFORMER_TYPE Type => _type;

    /// <summary>Takes the snapshot "init": of <paramref name="t"/>, unless the channel was given a transform.</summary>
    public void Init(Transform? t)
    {
        if (!IsTransformSet && t is not null)
            _transform = t;
        Save("init", allowResave: true);
    }

    public ObjectTransformer_Info? Get(string key) => _objectInfo.GetValueOrDefault(key);

    public virtual void Save(string key, bool allowResave) { }

    /// <summary>Restores a snapshot in local or in world terms; a key that was never saved changes nothing.</summary>
    public void Load(string key, bool isLocal)
    {
        if (Get(key) is { } info)
            Restore(info, isLocal);
    }

    protected virtual void Restore(ObjectTransformer_Info info, bool isLocal) { }

    /// <summary>The snapshot to fill; null when there is one already that may not be replaced.</summary>
    protected ObjectTransformer_Info? Create(string key, bool allowResave)
    {
        if (Get(key) is { } existing)
            return allowResave ? existing : null;
        return _objectInfo[key] = new();
    }
}
