namespace Brinotak.Game.Scenes.Menu;

/// <summary>A character in the menu that leads to a scene: clicked, it does its trick, and then the scene opens.</summary>
public class Menu_Btn : Puzzle_ObjectMain
{
    public delegate void actionMenuBtn(Menu_Btn button);

    public actionMenuBtn? OnMenuBtn_Click;

    /// <summary>At the end of the trick, and of every pass of the idling after it.</summary>
    public actionMenuBtn? OnMenuBtn_AnimComplete;
    public ButtonGeneral _buttonGeneral = null!;
    public LEVEL_TYPE _levelType;

    public override void init()
    {
        _buttonGeneral.OnButtonGeneral_Click += OnButtonGeneral_Click;
        _buttonGeneral.Init();
        GetPlugin<Puzzle_ObjectPlugin_SpineAudio>()?.SetActive(true);
        _pluginSpineAnim.OnSpineAnim_AnimationStart += OnSpineAnim_AnimationStart;
    }

    public override void onDestroy()
    {
        _buttonGeneral.OnButtonGeneral_Click -= OnButtonGeneral_Click;
        _pluginSpineAnim.OnSpineAnim_AnimationStart -= OnSpineAnim_AnimationStart;
    }

    public override void setCollect_InitComplete() => _buttonGeneral.SetTouchable(true);

    public override void setCollect_Complete()
    {
        ConfigGames.SetLevelCollect(_levelType);
        Click();
    }

    public void Click()
    {
        click();
        _pluginSpineAnim.Play(OnAnim_Complete, "tap", "idle");
        OnMenuBtn_Click?.Invoke(this);
    }

    protected virtual void onSpineAnim_AnimationStart(string animName) { }

    protected virtual void click() { }

    private void OnButtonGeneral_Click(ButtonGeneral button) => Click();

    private void OnAnim_Complete() => OnMenuBtn_AnimComplete?.Invoke(this);

    private void OnSpineAnim_AnimationStart() => onSpineAnim_AnimationStart(_pluginSpineAnim.GetPlayAnim());
}
