namespace Brinotak.Game.Ui;

/// <summary>Fills a label with the text of a key, in the player's language.</summary>
public sealed class PopupsText : Component
{
    public TextLabel? _textLabel;

    /// <summary>Empty leaves the label as it is.</summary>
    public string _localKey = "";
    public bool _isUppercase = true;

    public void Refresh()
    {
        if (_localKey == "")
            return;
        var text = Localization.getLocalizedString(_localKey, true);
        _textLabel?.Text = _isUppercase ? text.ToUpperInvariant() : text;
    }
}
