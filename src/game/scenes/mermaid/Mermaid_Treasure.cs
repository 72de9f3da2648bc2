namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>
/// The chest spills coins at every tap. Once the child has put the first treasure in, a tap also throws out the one on
/// show, and another takes its place.
/// </summary>
public sealed class Mermaid_Treasure : Puzzle_ObjectMain
{
    public Transform _itemContainer = null!;
    public ParticleSystem _particleSystem = null!;

    /// <summary>The treasure on show, at first the one that is a piece; null between one and the next.</summary>
    public Mermaid_TreasureItem? _itemCur;

    /// <summary>The treasures that are not on show.</summary>
    public List<Mermaid_TreasureItem> _items = [];
    public List<Puzzle_Object> _objectsEvent = [];

    private readonly List<Mermaid_TreasureItem> _itemsHistory = [];

    public override void init() => _items.ForEach(item => item.PuzzleObject.Init());

    public override void onTouch_Down(List<Finger> touches)
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a3_coins);
        _particleSystem.Emitting = true;
        if (_itemCur is { IsCollectComplete: true })
        {
            SendObjectsEvent(_objectsEvent, "TreasureTap", []);
            _itemCur.Hide(OnItem_HideComplete);
            _itemCur = null;
        }
        _touchObject.SetTouchable(false);
        _jelly.Play(OnJelly_Complete);
    }

    /// <summary>Each treasure comes once before any comes again, and none comes twice running.</summary>
    private Mermaid_TreasureItem GetRndItem()
    {
        if (_items is [var only])
            return only;
        if (_itemsHistory.Count == _items.Count)
            _itemsHistory.RemoveRange(0, _itemsHistory.Count - 1);
        return Rng.Pick(_items.FindAll(item => !_itemsHistory.Contains(item)));
    }

    private void OnItem_HideComplete(Mermaid_TreasureItem item)
    {
        _itemsHistory.Add(item);
        _items.Add(item);

        var next = GetRndItem();
        _items.Remove(next);
        next.Transform.SetParent(_itemContainer);
        (next.Transform.LocalPosition, next.Transform.LocalAngle) = (Vector3.Zero, 0);
        next.Show(OnItem_ShowComplete);
    }

    private void OnItem_ShowComplete(Mermaid_TreasureItem item) => _itemCur = item;

    private void OnJelly_Complete()
    {
        _particleSystem.Emitting = false;
        _touchObject.SetTouchable(true);
    }
}
