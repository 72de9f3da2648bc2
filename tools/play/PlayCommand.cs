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

    private static void Play(HeadlessHost host)
    {
        // As if it had been played once before, which makes the rate offer due after the third scene.
        Store.SetInt("Rate_CountLaunchApp", 1);
        Boot.Start();
        Player.WaitForLevel(LEVEL_TYPE.Menu);
        Player.Tap(Scene.Root.FindAll<Menu_Btn>().Single(button => button._levelType == ConfigGames.LevelsAll[0]));

        foreach (var (index, scene) in ConfigGames.LevelsAll.Index())
        {
            Player.WaitForLevel(scene);
            Player.PlacePieces();
            Player.Click(BUTTONS_TYPE.Next);
            var level = Player.Puzzle;
            Player.WaitUntil(() => level.IsSceneChange || PopupsController.instance!.IsOpen(), "the end of the show");
            var isOffered = !level.IsSceneChange;
            if (isOffered != (index == 2))
                throw new ToolException($"The rate offer {(isOffered ? "came" : "did not come")} after {scene}.");
            if (isOffered)
                AgreeToRateWithoutTheSum(host);
            Console.WriteLine(
                $"{scene}: {level._puzzleOjects.Count(member => member._slotContainer is not null)} pieces placed"
            );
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
}
