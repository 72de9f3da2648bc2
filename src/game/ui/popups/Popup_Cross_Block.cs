namespace Brinotak.Game.Ui;

/// <summary>Shows one promoted app, with its icon and two texts, and opens its page in the iOS store.</summary>
public sealed class Popup_Cross_Block : Component
{
    public SpriteRenderer _ico = null!;
    public TextLabel _textCaption = null!;
    public TextLabel _textDescription = null!;

    private Popup_Cross_Block_Info? _blockInfo;

    public void Init(Popup_Cross_Block_Info blockInfo)
    {
        _blockInfo = blockInfo;
        _ico.Sprite = blockInfo._ico;
        _textCaption.Text = Localization.getLocalizedString(blockInfo._captionKey, true);
        _textDescription.Text = Localization.getLocalizedString(blockInfo._descriptionKey, true);
        SceneObject.SetActive(true);
    }

    public void OnButtonGeneral_Click()
    {
        if (_blockInfo is not null)
            Machine.OpenUrl($"itms-apps://apps.apple.com/app/id{_blockInfo._bundleId}");
    }
}

/// <summary>What a <see cref="Popup_Cross_Block"/> shows.</summary>
public sealed class Popup_Cross_Block_Info
{
    public string _name = "";
    public Drawing? _ico;
    public string _captionKey = "";
    public string _descriptionKey = "";
    public string _bundleId = "";
    public bool _isHide;
}
