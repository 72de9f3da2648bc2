namespace Brinotak.Game.Input;

/// <summary>Gives a button one of several looks: sprites for one renderer or, failing those, whole objects.</summary>
public class ButtonPlugin_Skin : ButtonPlugin
{
    public SpriteRenderer? _skinSR;
    public List<SceneObject> _skinsGO = [];
    public List<Drawing> _skinsSprites = [];

    protected int _skinId;

    public int SkinId => _skinId;

    private bool UsesSprites => _skinSR is not null && _skinsSprites.Count > 0;

    public int GetMax() => UsesSprites ? _skinsSprites.Count : _skinsGO.Count;

    /// <summary>An id before the first skin means the last, and one after the last means the first.</summary>
    public void Set(int skinId)
    {
        var max = GetMax();
        if (max == 0)
            return;
        _skinId =
            skinId < 0 ? max - 1
            : skinId < max ? skinId
            : 0;
        if (UsesSprites)
            _skinSR!.Sprite = _skinsSprites[_skinId];
        else
            for (var i = 0; i < max; i++)
                _skinsGO[i].SetActive(i == _skinId);
    }

    public void Next() => Set(_skinId + 1);

    public void Prev() => Set(_skinId - 1);
}
