namespace Brinotak.Game.Ui;

/// <summary>Asks whether the player would rate the game, and answers yes or no.</summary>
public sealed class Popup_Rate : Popup_Main
{
    public ButtonGeneral _buttonRate = null!;
    public ButtonGeneral _buttonLate = null!;

    private bool _isRate;

    protected override void onShow_Start() => _isRate = false;

    protected override void onButtonGeneral_Click(ButtonGeneral button)
    {
        if (button == _buttonRate)
            _isRate = true;
        else if (button != _buttonLate)
            _popupsNext.Clear();
        Hide();
    }

    protected override void onHide_CompleteEvent() => Callback.Take(ref _onHideComplete)?.Invoke(this, [_isRate]);
}
