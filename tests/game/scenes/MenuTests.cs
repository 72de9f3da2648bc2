/*
 * Exercises the menu from launch to exit: its scene buttons, the sound switch, the store links
 * behind the sum, and the information screen. Tests begin with Launch, LaunchAfter or Open, and
 * then act through Player while Host records opened addresses and the exit code. Buttons and Bar
 * are looked up anew at each use, because every return to the menu builds the scene again. Waiting
 * for a level or popup must come before touching what it contains.
 */
using Brinotak.Game.Scenes.Info;
using Brinotak.Game.Scenes.Menu;
using Brinotak.Game.Scenes.Ship;

namespace Brinotak.Tests;

public sealed class MenuTests : LaunchTest
{
    private static List<Menu_Btn> Buttons => Scene.Root.FindAll<Menu_Btn>();

    private static ButtonsController Bar => GameMainClass.instance._buttonsController!;

    [Fact]
    public void Every_button_sounds_does_its_trick_and_opens_its_scene_and_the_back_key_leads_home_and_out()
    {
        Launch();
        Assert.Empty(Player.Slots);
        // Both sides are sorted, so this asks for exactly one button for each shipped level from
        // Boat upwards, in any order. A missing or doubled button fails.
        Assert.Equal(
            Levels.Shipped().All.Where(level => level >= LEVEL_TYPE.Boat).Order(),
            Buttons.Select(button => button._levelType).Order()
        );
        // The level types are copied out first, since the buttons themselves do not survive the
        // trip to another scene and back.
        foreach (var scene in Buttons.ConvertAll(button => button._levelType))
        {
            var button = The<Menu_Btn>(scene.ToString());
            var soundsBefore = Sounds.Paths.Count();
            Player.Tap(button);
            // The tap must add exactly one sound and start the trick, while the change of scene is
            // still to come.
            Assert.Equal(("tap", soundsBefore + 1), (Playing(button), Sounds.Paths.Count()));
            Assert.False(GameMainClass.instance.IsSceneChange);

            // A second click, on anything, comes too late.
            Buttons.ForEach(Poke);
            Poke(Bar.GetButton(BUTTONS_TYPE.Apps)!);
            Assert.False(Popups.IsOpen());
            // Arriving at this scene shows that the first tap decided, although every button was
            // poked after it.
            Player.WaitForLevel(scene);
            Player.PressBack();
            Player.WaitForLevel(LEVEL_TYPE.Menu);
        }

        // The same key that led back from the scenes ends the program when pressed on the menu.
        Player.PressBack();
        RunUntil(() => Host.ExitCode == 0);
    }

    [Fact]
    public void A_button_that_was_given_no_spots_to_choose_from_still_opens_its_scene()
    {
        // The level set below holds just the menu and the ship, so the scene has to be started by
        // hand on a new host.
        Restart(new HeadlessHost());
        Boot.Start(
            LEVEL_TYPE.Menu,
            new Levels { [LEVEL_TYPE.Menu] = MenuWithoutSpotsForShip, [LEVEL_TYPE.Ship] = ShipLevel.Build }
        );
        Player.WaitForLevel(LEVEL_TYPE.Menu);

        Player.Tap(The<Menu_Btn>("Ship"));

        Player.WaitForLevel(LEVEL_TYPE.Ship);

        static SceneObject MenuWithoutSpotsForShip()
        {
            var menu = MenuLevel.Build();
            // The spots are removed after the build and before the menu starts, so the button
            // meets the missing container from its first frame.
            menu.FindAll<Puzzle_Object>().Single(button => button.SceneObject.Name == "Ship")._slotContainer = null;
            return menu;
        }
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1152)]
    [InlineData(1200)]
    [InlineData(1280)]
    [InlineData(1600)]
    public void Buttons_are_big_in_view_off_the_bottom_edge_and_never_overlap(int width)
    {
        // Four seeds, each checked at 20 moments 0.4 seconds apart, cover different layouts and
        // the drift of the bubbles. The time runs in the loop's own step, so the first check sees
        // the opening layout.
        for (var seed = 1; seed <= 4; seed++)
        {
            Open(LEVEL_TYPE.Menu, seed, width);
            var bubbles = Buttons.ConvertAll(button => button._buttonGeneral._touchObject._collider2D!);
            var room = new Bounds(new(Camera.Main!.View.Min.X, -0.87f), new(Camera.Main.View.Max.X, 0.52f));
            for (var moments = 0; moments < 20; moments++, Run(0.4f))
            {
                var boxes = bubbles.ConvertAll(bubble => bubble.Bounds);
                foreach (var box in boxes)
                {
                    Assert.True(box.Width > 0.45f && room.Contains(box.Min) && room.Contains(box.Max), $"{box}");
                    // The one match allowed is the box itself, at distance 0. Any other centre
                    // nearer than this box's width would be a second match, so bubbles 0.5 wide
                    // need centres at least 0.5 apart.
                    Assert.Single(boxes, other => Vector2.Distance(box.Center, other.Center) < box.Width);
                }
            }
        }
    }

    [Fact]
    public void The_sound_switch_shows_its_setting_and_outlives_a_restart()
    {
        Launch();
        // Sound starts on, so the first click turns it off and the second on again. Each setting
        // is read once after the click and once more after a new launch.
        foreach (var isSound in (bool[])[false, true])
        {
            Player.Click(BUTTONS_TYPE.Sound);
            Assert.Equal((isSound, isSound), Switch());
            Launch();
            Assert.Equal((isSound, isSound), Switch());
        }

        // Pairs the setting with what the button shows, where skin 0 stands for sound on. Both
        // must agree.
        static (bool, bool) Switch() =>
            (ConfigGames.IsSound, Bar.GetButton(BUTTONS_TYPE.Sound)!.GetPlugin<ButtonPlugin_Skin>()!.SkinId == 0);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_promoted_app_appears_from_the_third_counted_launch(int launches, bool isShown)
    {
        LaunchAfter(launches);

        Assert.Equal(isShown, Bar.GetButton(BUTTONS_TYPE.Cross)!.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(BUTTONS_TYPE.Rate, "market://details?id=com.quendal.brinotak")]
    [InlineData(BUTTONS_TYPE.Cross, "market://details?id=com.quendal.pipwickfarm")]
    public void A_store_page_opens_on_the_confirmed_sum_and_not_on_cancel(BUTTONS_TYPE button, string page)
    {
        // Three launches are needed for the promoted button to be there at all.
        LaunchAfter(3);
        ReachGate();
        // The right sum is typed before cancelling, so it is the cancel and not a wrong answer
        // that keeps the page shut.
        TypeIn(Sum);
        Player.Click(BUTTONS_TYPE.Popup_Cancel);
        Run(1);
        Assert.Empty(Host.OpenedUrls);

        ReachGate();
        PassGate();
        Assert.Equal([page], Host.OpenedUrls);

        // Rating has a popup of its own before the gate, which must be confirmed first; the
        // promoted app leads to the gate directly.
        void ReachGate()
        {
            Player.Click(button);
            if (button == BUTTONS_TYPE.Rate)
                Player.Click(BUTTONS_TYPE.Popup_Ok);
            WaitFor(POPUP_TYPE.Parentlock);
        }
    }

    [Fact]
    public void Later_does_not_lead_to_the_gate()
    {
        Launch();
        Player.Click(BUTTONS_TYPE.Rate);
        Player.Click(BUTTONS_TYPE.Popup_Remind);
        Run(1);

        Assert.False(Popups.IsOpen());
        Assert.Empty(Host.OpenedUrls);
    }

    [Fact]
    public void The_information_screen_lies_behind_the_gate_and_each_tab_opens_at_its_top_and_scrolls()
    {
        Launch();
        Player.Click(BUTTONS_TYPE.Apps);
        PassGate();
        Player.WaitForLevel(LEVEL_TYPE.Info);
        var info = The<Info_General>();
        AssertOnTab(0);

        // Dragging upwards must scroll the page by at least 0.3 of its range, from 1 down to 0.7
        // or less. This leaves the first tab away from its top before the tabs are switched.
        Player.Drag(new(0, -0.6f), new(0, 0));
        Assert.InRange(info._scrollRect.Remaining, 0, 0.7f);
        // The first tab is open already, so this order makes each poke a real change and also
        // returns to the tab that was scrolled.
        foreach (var tab in (int[])[2, 0, 1])
        {
            Poke(info._btnsText[tab]);
            AssertOnTab(tab);
        }
        // The pointer is put over the page before the wheel is reported. The large turn must stop
        // at the end of the page, where Remaining is 0.
        Player.MoveTo(Vector2.Zero);
        Controls.ReportWheel(-50);
        Step();
        Assert.Equal(0, info._scrollRect.Remaining, 0.001f);

        Player.Click(BUTTONS_TYPE.Back);
        Player.WaitForLevel(LEVEL_TYPE.Menu);

        // Single returns the one match and fails on none or several, so exactly one page is active
        // and one label bold, and both belong to this tab. Remaining at 1 means the top.
        void AssertOnTab(int tab)
        {
            Assert.Same(info._contents[tab], Assert.Single(info._contents, page => page.SceneObject.IsActive));
            Assert.Same(info._btnsText[tab], Assert.Single(info._btnsText, label => label.Bold));
            Assert.Equal(1, info._scrollRect.Remaining, 0.001f);
        }
    }

    [Fact]
    public void The_information_screen_allocates_nothing_at_rest()
    {
        Open(LEVEL_TYPE.Info);
        // Two seconds let the opening work finish, so that only the 30 resting frames are
        // measured.
        Run(2);

        Assert.Equal(0, BytesAllocatedBy(() => Step(30)));
    }

    /// <summary>
    /// The count is stored before the menu comes up, so that the menu already sees it when it
    /// decides what to show.
    /// </summary>
    private void LaunchAfter(int launches) => Launch(beforeMenu: () => Store.SetInt("Rate_CountLaunchApp", launches));
}
