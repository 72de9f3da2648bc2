/*
 * Draws two numbers at each show and checks the typed answer after every digit. The base popup
 * drives the order: the question is set as showing starts, touch once shown, and _isright is
 * reported once hidden. Label, skin and touch follow from the typed state.
 */
namespace Brinotak.Game.Ui;

/// <summary>The parental gate: it answers yes only when the sum of its two numbers has been typed and confirmed.</summary>
public sealed class Popup_ParentLock : Popup_Main
{
    private const int MostDigits = 3;

    public TextLabel _textQestion = null!;
    public TextLabel _textAnswer = null!;
    public ButtonGeneral _buttonOk = null!;

    /// <summary>Clears the answer.</summary>
    public ButtonGeneral _buttonEsc = null!;

    /// <summary>A button's place in the list is its digit.</summary>
    public List<ButtonGeneral> _buttonNumbers = [];

    private int _numQ1,
        _numQ2,
        _answerInt;
    private string _answerText = "";
    private bool _isright;

    protected override void init() => Reset();

    protected override void onShow_Start()
    {
        (_numQ1, _numQ2) = (Rng.Int(1, 9), Rng.Int(1, 9));
        _textQestion.Text = $"{_numQ1}+{_numQ2}";
        Reset();
        // Touch is left out, as RefreshTouch would unlock the digits during the animation.
        RefreshView();
    }

    /// <summary>
    /// The base has just unlocked buttons by IsEnable, so OK is locked again here.
    /// </summary>
    protected override void onShow_Complete() => RefreshTouch();

    protected override void onButtonGeneral_Click(ButtonGeneral button)
    {
        if (_buttonNumbers.IndexOf(button) is >= 0 and var digit)
        {
            // With 7+5, typing 1 and 2 gives 12, right; a further 3 gives 123, wrong.
            _answerInt = _answerInt * 10 + digit;
            _answerText += digit;
            _isright = _answerInt == _numQ1 + _numQ2;
            Refresh();
        }
        else if (button == _buttonEsc)
        {
            Reset();
            Refresh();
        }
        else
        {
            // Any button but OK that gets here turns a right sum into a no.
            _isright &= button == _buttonOk;
            Hide();
        }
    }

    protected override void onHide_CompleteEvent() => Callback.Take(ref _onHideComplete)?.Invoke(this, [_isright]);

    private void Reset() => (_answerInt, _answerText, _isright) = (0, "", false);

    private void Refresh()
    {
        RefreshView();
        RefreshTouch();
    }

    private void RefreshView()
    {
        _textAnswer.Text = _answerText;
        _buttonOk.GetPlugin<ButtonPlugin_Skin>()?.Set(_isright ? 1 : 0);
    }

    private void RefreshTouch()
    {
        _buttonOk.SetTouchable(_isright);
        // Leading zeros count: 012 equals 12, but fills all three places.
        _buttonNumbers.ForEach(button => button.SetTouchable(_answerText.Length < MostDigits));
    }
}
