namespace Brinotak.Game.Input;

/// <summary>Makes a button the sound switch, wearing skin 0 while sound is on and skin 1 while it is off.</summary>
public sealed class ButtonPlugin_Sound : ButtonPlugin
{
    private ButtonPlugin_Skin? _skin;

    public override void OnClick()
    {
        ConfigGames.IsSound = !ConfigGames.IsSound;
        ShowSetting();
    }

    public override void OnShow_Start() => ShowSetting();

    protected override void Init_Virtual() => _skin = _buttonGeneral.GetPlugin<ButtonPlugin_Skin>();

    private void ShowSetting() => _skin?.Set(ConfigGames.IsSound ? 0 : 1);
}
