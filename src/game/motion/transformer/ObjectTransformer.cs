/*
 * Passes saving and loading on to the channels in _transformers, which hold the snapshots
 * themselves under string keys. A call reaches the channels of the given type, or each of them for
 * ALL. Init comes first: it settles which transform each channel works on, takes "init", and notes
 * where position, angle and scale sit for the three Transform properties.
 */
using static Brinotak.Game.Motion.ObjectTransformer_Main;

namespace Brinotak.Game.Motion;

/// <summary>
/// Named snapshots of a character whose position, angle and scale may sit on different transforms. "init" is the
/// pose that its template gave it, and "collect" the one it took when it was placed.
/// </summary>
public sealed class ObjectTransformer : Component
{
    public List<ObjectTransformer_Main> _transformers = [];

    private Transform? _transformPosition,
        _transformRotation,
        _transformScale;

    /// <summary>
    /// Falls back on this component's own transform while Init has not supplied one.
    /// </summary>
    public Transform TransformPosition => _transformPosition ?? _transform;
    public Transform TransformRotation => _transformRotation ?? _transform;
    public Transform TransformScale => _transformScale ?? _transform;

    /// <summary>Takes the snapshots "init". <paramref name="t"/> stands in for every transform that is not given.</summary>
    public void Init(Transform? t = null)
    {
        foreach (var channel in _transformers)
        {
            // Must precede the reads of _transform below, because the channel may adopt t in this
            // call. One that already has a transform keeps it.
            channel.Init(t);
            if (channel is ObjectTransformer_Position)
                _transformPosition = channel._transform;
            else if (channel is ObjectTransformer_Rotation)
                _transformRotation = channel._transform;
            else if (channel is ObjectTransformer_Scale)
                _transformScale = channel._transform;
        }
        // Covers a property without a channel: with only a position channel, angle and scale are
        // both taken to sit on t.
        _transformPosition ??= t;
        _transformRotation ??= t;
        _transformScale ??= t;
    }

    public void Save(string key, bool allowResave) => Save(TRANSFORMER_TYPE.ALL, key, allowResave);

    public void Save(TRANSFORMER_TYPE type, string key, bool allowResave)
    {
        foreach (var channel in _transformers)
            if (type == TRANSFORMER_TYPE.ALL || type == channel.Type)
                channel.Save(key, allowResave);
    }

    public void Load(string key, bool isLocal) => Load(TRANSFORMER_TYPE.ALL, key, isLocal);

    public void Load(TRANSFORMER_TYPE type, string key, bool isLocal)
    {
        foreach (var channel in _transformers)
            if (type == TRANSFORMER_TYPE.ALL || type == channel.Type)
                channel.Load(key, isLocal);
    }

    /// <summary>
    /// Null has two causes: no channel of that type, or a key that was never saved in it. The type
    /// is matched exactly, so ALL is no wildcard here.
    /// </summary>
    public ObjectTransformer_Info? GetInfo(TRANSFORMER_TYPE type, string key) =>
        GetObject<ObjectTransformer_Main>(type)?.Get(key);

    public T? GetObject<T>(TRANSFORMER_TYPE type)
        where T : ObjectTransformer_Main
    {
        // The first channel of the type decides; if it is not a T the answer is null and later
        // ones are not tried.
        foreach (var channel in _transformers)
            if (channel.Type == type)
                return channel as T;
        return null;
    }

    public ObjectTransformer_Position? GetObjectPosition() =>
        GetObject<ObjectTransformer_Position>(TRANSFORMER_TYPE.position);

    public ObjectTransformer_Rotation? GetObjectRotation() =>
        GetObject<ObjectTransformer_Rotation>(TRANSFORMER_TYPE.rotation);

    public ObjectTransformer_Scale? GetObjectScale() => GetObject<ObjectTransformer_Scale>(TRANSFORMER_TYPE.scale);
}
