/*
 * Plays real level changes through the running game and checks that Escape, pressed at any moment,
 * leaves it in order. EscapeAtEveryFrame restarts the game, runs a test's begin action, steps a
 * growing number of frames and presses Escape, until a pass in which the destination had already
 * opened. HurryUntil then steps to the expected level or the exit, and AssertNothingIsStranded
 * inspects what is left. A last test follows the music from scene to scene.
 */
using Brinotak.Game.Scenes.Menu;
using static Brinotak.Game.Core.LEVEL_TYPE;

namespace Brinotak.Tests;

/// <summary>Changes between the shipped levels, behind the loading screen.</summary>
public sealed class SceneChangeTests : GameTest
{
    private static GameMainClass Current => GameMainClass.instance;

    [Fact]
    public void Escape_at_any_frame_of_the_start_leaves_a_sound_game() =>
        EscapeAtEveryFrame(Menu, begin: () => Boot.Start());

    [Fact]
    public void Escape_at_any_frame_from_the_menu_to_a_scene_leaves_a_sound_game() =>
        EscapeAtEveryFrame(
            Ship,
            begin: () =>
            {
                HurryTo(Menu);
                Player.Tap(The<Menu_Btn>("Ship"));
                HurryUntil(() => Current.IsSceneChange);
            }
        );

    [Fact]
    public void Escape_at_any_frame_of_the_show_the_rate_offer_and_the_change_after_them_leaves_a_sound_game()
    {
        // Set by the step action in any pass; without the final check the test could pass although
        // the offer never came up.
        var wasOffered = false;
        EscapeAtEveryFrame(
            Whale,
            begin: () =>
            {
                HurryTo(Ship);
                StoreController.Init();
                StoreController.RateRequesSet();
                Store.SetInt("Rate_CountOffer", 1);
                Current._buttonsController!.GetButton(BUTTONS_TYPE.Next)!.Show();
                Player.Click(BUTTONS_TYPE.Next);
            },
            step: () =>
            {
                var remind = PopupsController.instance!.Get(POPUP_TYPE.Rate)!.GetButton(BUTTONS_TYPE.Popup_Remind)!;
                // There is no spot until the button can be reached. Press and release are both
                // reported before the next step, so the tap fits between two frames.
                if (Player.SpotOn(remind._touchObject) is { } spot)
                {
                    wasOffered = true;
                    Controls.ReportPress(Player.Pixel(spot));
                    Controls.ReportRelease(Player.Pixel(spot));
                }
                // The show is long and uneventful, so it is played on a slow machine.
                Engine.Step(Time.Now < 11 ? Time.LongestFrame : Frame);
            }
        );
        Assert.True(wasOffered);
    }

    [Fact]
    public void The_two_puzzle_tunes_take_turns_from_scene_to_scene()
    {
        HurryTo(Ship);
        // With Ship this makes four puzzle scenes. The Menu between Whale and Boat must not
        // disturb the alternation, and opening Boat from Boat must still change the tune.
        foreach (var level in (LEVEL_TYPE[])[Whale, Menu, Boat, Boat])
        {
            Current.SetLevel(level);
            HurryUntil(() => IsOpen(level));
        }

        var tunes = Sounds.Paths.Where(path => path.StartsWith("Sounds/Music/puzzle")).ToList();
        Assert.Equal([tunes[0], tunes[1], tunes[0], tunes[1]], tunes);
        Assert.NotEqual(tunes[0], tunes[1]);
    }

    /// <summary>
    /// The level counts as open only once the change is over and the fade is fully clear. The
    /// pattern also makes this false while there is no current game.
    /// </summary>
    private static bool IsOpen(LEVEL_TYPE level) =>
        Current is { IsSceneChange: false } && Current._levelCur == level && CameraFadeController.instance.Alpha == 0;

    private static void HurryTo(LEVEL_TYPE first)
    {
        Boot.Start(first);
        HurryUntil(() => IsOpen(first));
    }

    private static void HurryUntil(Func<bool> happened)
    {
        // The condition is tested before the first step, so nothing is stepped if it already
        // holds. The limit is ten seconds of game time, and the longest permitted frames keep the
        // wait cheap.
        for (var until = Time.Now + 10; !happened(); Engine.Step(Time.LongestFrame))
            Assert.True(Time.Now < until, $"Stuck in {Current?._levelCur}.");
    }

    private static void AssertNothingIsStranded()
    {
        // Plays one more second after the level opens, so that leftovers of the interrupted change
        // have time to show.
        var settled = Time.Now + 1;
        HurryUntil(() => Time.Now > settled);

        Assert.False(The<GameMainClass>().IsSceneChange);
        Assert.False(The<Blur>().Enabled);
        Assert.False(PopupsController.instance!.IsOpen());
        Assert.Equal(0, PopupsController.instance._fade.CurValue);
        // A puzzle object outside the current level's transform would be a remnant of the level
        // that was left.
        Assert.All(
            Scene.Root.FindAll<Puzzle_Object>(),
            found => Assert.True(found.Transform.IsWithin(Current.Transform))
        );
        // Exactly one tune may be playing, and it must suit the level; two would mean that the old
        // one was not stopped.
        var tune = Assert.Single(AudioController.Instance.GetPlaySoundClass(MUSIC_TYPE.ALL));
        Assert.Equal(Current._levelCur == Menu ? MUSIC_TYPE.menu_b2_b5_b12 : MUSIC_TYPE.puzzle, tune.selfMusicType);
        // The level must also be playable: the Ship button in the menu, or the first slot in a
        // scene, has to offer a spot to touch.
        Assert.NotNull(
            Player.SpotOn(
                Current._levelCur == Menu
                    ? The<Menu_Btn>("Ship")._buttonGeneral._touchObject
                    : Player.Slots[0]._touchObject
            )
        );
    }

    /// <summary>Plays the way to a level again and again, pressing Escape one frame later each time.</summary>
    private void EscapeAtEveryFrame(LEVEL_TYPE destination, Action begin, Action? step = null)
    {
        // With frames at 0, Escape comes straight after begin. The last pass is the one where the
        // destination was open before Escape, so leaving the open level is covered too.
        for (var (frames, hasArrived) = (0, false); !hasArrived; frames++)
        {
            Assert.True(frames < 1000, $"{destination} never opens.");
            Restart(new HeadlessHost());
            begin();
            for (var i = 0; i < frames; i++)
                (step ?? (() => Step()))();
            // Read before Escape is pressed, since Escape may lead away from the destination.
            hasArrived = IsOpen(destination);

            // A level goes back; the loading screen only hurries on.
            var expected = Current is null or LevelLoading ? destination : Current._levelPrev;
            Player.PressBack();
            HurryUntil(() => Host.ExitCode is not null || IsOpen(expected));
            // An exit must give code 0, and any other outcome must leave the host running. After
            // an exit there is no level left to inspect.
            Assert.Equal(expected == EXIT ? 0 : null, Host.ExitCode);
            if (expected != EXIT)
                AssertNothingIsStranded();
        }
    }
}
