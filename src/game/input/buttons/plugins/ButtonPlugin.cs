namespace Brinotak.Game.Input;

/// <summary>One of a button's looks or side effects. The button calls its hooks at each touch and animation moment.</summary>
public class ButtonPlugin : Component
{
    protected ButtonGeneral _buttonGeneral = null!;
    protected bool _isEnable = true;

    public void Init(ButtonGeneral buttonGeneral)
    {
        _buttonGeneral = buttonGeneral;
        Init_Virtual();
    }

    public void SetEnable(bool flag) => _isEnable = flag;

    /// <summary>Before the click's sound and event.</summary>
    public virtual void OnClick() { }

    /// <summary>At every release, and in every frame in which the finger has slid off the button.</summary>
    public virtual void OnTouch_Up() { }

    /// <summary>When a finger lands, and in every frame in which it is over the button.</summary>
    public virtual void OnTouch_Down() { }

    public virtual void OnHide_Start() { }

    public virtual void OnHide_Complete() { }

    public virtual void OnShow_Start() { }

    public virtual void OnShow_Complete() { }

    protected virtual void Init_Virtual() { }
}
