using System.CommandLine;
using Brinotak.Game;
using Brinotak.Game.Core;
using Brinotak.Game.Scenes.Menu;
using Brinotak.Game.Ui;

namespace Brinotak.Tools;

/// <summary>The "play" verb: the menu, the twelve scenes in their order, and the menu again, by pointer alone.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var (size, seed) = (CommonOptions.Size(), CommonOptions.Seed());
        var command = new Command("play", "Plays the whole game through.") { size, seed };
        command.SetAction(line =>
            Checked.Run(() =>
            {
                Screen.Resize(line.GetValue(size));
                var host = new HeadlessHost { Seed = line.GetValue(seed) };
                Engine.Start(host);
                Play(host);
            })
        );
        return command;
    }

    internal static void Play(HeadlessHost host)
    {
        // As if it had been played once before, which makes the rate offer due after the third scene.
        Store.SetInt("Rate_CountLaunchApp", 1);
        Boot.Start();
        Player.WaitForLevel(LEVEL_TYPE.Menu);
        // A scene whose art cannot be read may have no button: the run then begins with the next one that has.
        var buttons = Scene.Root.FindAll<Menu_Btn>().FindAll(button => button.SceneObject.IsActive);
        var order = ConfigGames.LevelsAll;
        var first = order.ToList().FindIndex(scene => buttons.Exists(button => button._levelType == scene));
        if (first < 0)
            throw new ToolException("The menu has no button for any scene.");
        Player.Tap(buttons.Find(button => button._levelType == order[first])!);

        var finished = 0;
        var screen = GameMainClass.instance;
        foreach (var scene in order.Skip(first).Concat(order.Take(first)))
        {
            if (!WaitForSceneOrMenu(screen, scene))
                break;
            Player.PlacePieces();
            Player.Click(BUTTONS_TYPE.Next);
            var level = Player.Puzzle;
            Player.WaitUntil(() => level.IsSceneChange || PopupsController.instance!.IsOpen(), "the end of the show");
            var isOffered = !level.IsSceneChange;
            if (isOffered != (++finished == 3))
                throw new ToolException($"The rate offer {(isOffered ? "came" : "did not come")} after {scene}.");
            if (isOffered)
                AgreeToRateWithoutTheSum(host);
            Console.WriteLine(
                $"{scene}: {level._puzzleOjects.Count(member => member._slotContainer is not null)} pieces placed"
            );
            screen = level;
        }
        Player.WaitForLevel(LEVEL_TYPE.Menu);
        Console.WriteLine($"Back at the menu after {Time.Now / 60:0.0} minutes.");
    }

    /// <summary>Agrees to the rate offer, as a child might, and is stopped by the sum.</summary>
    private static void AgreeToRateWithoutTheSum(HeadlessHost host)
    {
        Player.Click(BUTTONS_TYPE.Popup_Ok);
        Player.Click(BUTTONS_TYPE.Popup_Cancel);
        if (host.OpenedUrls is [var page, ..])
            throw new ToolException($"{page} opened without the sum.");
    }

    /// <summary>
    /// Waits for the scene after this screen; false when the game has gone back to the menu instead, since it could not
    /// open the scene, which ends the run.
    /// </summary>
    private static bool WaitForSceneOrMenu(GameMainClass before, LEVEL_TYPE scene)
    {
        Player.WaitUntil(
            () =>
                GameMainClass.instance is { IsDestroyed: false, _levelCur: var level } now
                && now != before
                && (level == scene || level == LEVEL_TYPE.Menu),
            $"the level {scene}"
        );
        if (GameMainClass.instance._levelCur == LEVEL_TYPE.Menu)
        {
            Console.WriteLine($"{scene}: cannot be opened");
            return false;
        }
        Player.WaitForLevel(scene);
        return true;
    }
}
