/*
 * Boots the game to its menu and works the gate that asks for a sum. Launch uses the same data
 * folder on each call, so a second launch in a test finds what the first one saved. The popup
 * helpers read the live scene, so they need a launch before them.
 */
namespace Brinotak.Tests;

/// <summary>Plays the shipped game from its menu, with saved data that outlives a relaunch.</summary>
public abstract class LaunchTest : GameTest
{
    private readonly TempFolder _data = new();

    protected static PopupsController Popups => PopupsController.instance!;

    protected static Popup_ParentLock Gate => The<Popup_ParentLock>();

    /// <summary>
    /// Works out the answer from the text on show: "3+4" gives 7.
    /// </summary>
    protected static int Sum => Gate._textQestion.Text.Split('+').Sum(int.Parse);

    protected static float Dimming => Popups._fade.CurValue;

    public override void Dispose()
    {
        // The folder goes only after the engine has stopped, and goes even if the base throws over
        // a logged error.
        using (_data)
            base.Dispose();
    }

    protected void Launch(string language = "en", Action? beforeMenu = null)
    {
        Restart(new HeadlessHost { DataFolder = _data.Root, Language = language });
        Boot.Start();
        beforeMenu?.Invoke();
        Player.WaitForLevel(LEVEL_TYPE.Menu);
    }

    protected static void WaitFor(POPUP_TYPE kind) =>
        RunUntil(() => Popups.Get(kind)!.AnimationState == ANIMATION_STATE.show);

    protected static void TypeIn(int number)
    {
        // Relies on the digit buttons being consecutive in the enum: '7' is Popup_Num0 + 7.
        foreach (var digit in number.ToString())
            Player.Click(BUTTONS_TYPE.Popup_Num0 + (digit - '0'));
    }

    /// <summary>Taps where a button is, whether or not it can be touched.</summary>
    protected static void Poke(Component button) => Player.Tap(button.Transform.Position.XY());

    protected static void PassGate()
    {
        WaitFor(POPUP_TYPE.Parentlock);
        TypeIn(Sum);
        Player.Click(BUTTONS_TYPE.Popup_Ok);
        RunUntil(() => !Popups.IsOpen());
    }
}
