/*
 * Moves one number between a shown and a hidden end, both supplied by the subclass. Each run
 * starts from what Value holds at the call, so turning round midway continues from there.
 */
namespace Brinotak.Game.Motion;

/// <summary>An engine whose property is one number, with a value and an ease for each direction.</summary>
public abstract class ObjectAnimation_EngineValue(EaseType showEase, EaseType hideEase) : ObjectAnimation_Engine
{
    public EaseType _showEaseType = showEase;
    public EaseType _hideEaseType = hideEase;

    protected abstract float Value { get; set; }
    protected abstract float ShowValue { get; }
    protected abstract float HideValue { get; }

    /// <summary>
    /// Seconds are distance over speed: from 0.25 to a ShowValue of 1 at speed 0.5, that is 0.75 /
    /// 0.5 = 1.5.
    /// </summary>
    public override float GetAnimationTime(float speed, VISIBLE_STATE toVisibleState) =>
        MathF.Abs(Value - ValueFor(toVisibleState)) / speed;

    protected override void Init_Virtual(VISIBLE_STATE startVisibleState)
    {
        if (startVisibleState != VISIBLE_STATE.none)
            Value = ValueFor(startVisibleState);
    }

    protected override void Show_Virtual(float time, float delay) =>
        Run(Value, ShowValue, time, delay, _showEaseType, OnValue_Update);

    protected override void Hide_Virtual(float time, float delay) =>
        Run(Value, HideValue, time, delay, _hideEaseType, OnValue_Update);

    /// <summary>
    /// Whatever is not show counts as hidden, none included, so Init_Virtual must filter none out
    /// to leave the value alone.
    /// </summary>
    private float ValueFor(VISIBLE_STATE state) => state == VISIBLE_STATE.show ? ShowValue : HideValue;

    private void OnValue_Update(float value) => Value = value;
}
