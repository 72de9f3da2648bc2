namespace Brinotak.Game.Core;

/// <summary>The look of an item of the show, and its answer to a tap. This plain one vanishes at once.</summary>
public class LevelComplete_ItemSkin : Component
{
    public delegate void actionSkin();

    protected actionSkin? _onHideComplete;
    protected LevelComplete_Item? _item;

    public void Init(LevelComplete_Item item, actionSkin? onHideComplete)
    {
        (_item, _onHideComplete) = (item, onHideComplete);
        init();
    }

    public void OnTouch_Down() => onTouch_Down();

    /// <summary>Lets the item go back to its pool.</summary>
    protected void OnHide_Complete() => Callback.Take(ref _onHideComplete)?.Invoke();

    protected virtual void onTouch_Down() => OnHide_Complete();

    protected virtual void init() { }
}
