namespace Brinotak.Platform;

/// <summary>Something that moves on in one of the frame's phases.</summary>
internal interface IAnimated
{
    void Advance();
}

/// <summary>
/// An ordered set that may change while it is walked: a member that leaves is not visited any more, and one that
/// joins waits for the next walk.
/// </summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _places = [];
    private readonly Dictionary<T, int> _placeOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _placeOf.Count;

    public void Add(T member)
    {
        if (_placeOf.TryAdd(member, _places.Count))
            _places.Add(member);
    }

    public void Remove(T member)
    {
        if (_placeOf.Remove(member, out var place))
            _places[place] = null;
    }

    public void Clear()
    {
        _places.Clear();
        _placeOf.Clear();
    }

    /// <summary>Visits each member in order of joining. An exception is logged, and the walk goes on.</summary>
    public void ForEach(Action<T> visit)
    {
        if (_walks == 0 && _places.Count > 2 * Count)
            CloseGaps();
        _walks++;
        for (int place = 0, end = _places.Count; place < end; place++)
            if (_places[place] is { } member)
                Guarded.Run(visit, member);
        _walks--;
    }

    private void CloseGaps()
    {
        _places.RemoveAll(static member => member is null);
        for (var place = 0; place < _places.Count; place++)
            _placeOf[_places[place]!] = place;
    }
}
