/*
 * Runs the change from one level to the next with small stand-up screens instead of real scenes,
 * and checks the order of steps, the curtain, the loading screen, the back key and failed loads.
 * Boot.Start receives a Levels table of factories, from Plain or WithLoadingScreen; each factory
 * builds its screen through Bare. Narrator screens write the steps of their life into _events, and
 * loading screens are collected in _loadingScreens as they are built. The tests request a change,
 * let time pass until a screen is open or destroyed, and then compare those lists, the curtain and
 * the bar.
 */
using static Brinotak.Game.Core.LEVEL_TYPE;
using static Brinotak.Game.Core.LevelManager;

namespace Brinotak.Tests;

public sealed class LevelFlowTests : SandboxTest
{
    /// <summary>
    /// Seconds from a request for a change until the old screen is destroyed behind the closed
    /// curtain.
    /// </summary>
    private const float Fade = 0.8f;
    private const float BarWidth = 1.5f;

    /// <summary>
    /// Shared by the narrators of all levels, so the steps of the old and the new screen stand in
    /// one sequence.
    /// </summary>
    private readonly List<string> _events = [];
    /// <summary>
    /// Grows by one with each build, so its count tells a screen that was reused from one that was
    /// built again.
    /// </summary>
    private readonly List<LevelLoading> _loadingScreens = [];

    public LevelFlowTests()
    {
        Files.AddClips(
            "Sounds/Music/menu_b2_b5_b12",
            "Sounds/Music/puzzle1",
            "Sounds/Music/puzzle2",
            "Sounds/Effects/a2_bottle"
        );
        // Each bundle names its level in template.txt, so a bundle copied to another level's path
        // no longer matches it.
        foreach (var name in new[] { "menu", "ship", "whale" })
            Files.AddBundle(name, ("template.txt", name));
    }

    /// <summary>
    /// The instance changes with the screen, so a test that follows the old screen must keep it in
    /// a local before the change.
    /// </summary>
    private static GameMainClass Current => GameMainClass.instance;

    private static float Curtain => CameraFadeController.instance.Alpha;

    /// <summary>
    /// The fill is read from the width of the picture, from 0 to BarWidth. It throws if no loading
    /// screen has been built yet.
    /// </summary>
    private float Bar => _loadingScreens[^1]._progress!._spriteRenderer.Size.X;

    [Fact]
    public void A_change_runs_its_steps_in_order_behind_the_curtain()
    {
        Boot.Start(Menu, Plain());
        Step();
        var menu = Current;
        RunUntilOpen(Menu);
        Assert.True(AudioController.Instance.IsMusicPlay(MUSIC_TYPE.menu_b2_b5_b12));

        AudioController.Instance.PlaySoundLoop(SOUND_TYPE.a2_bottle, 0);
        menu.SetLevelNext();
        Assert.False(TouchController.instance.IsWatchEnable);
        Assert.Equal(Fade, RunUntil(() => menu.IsDestroyed), 0.05);
        // An alpha of 1 is a closed curtain and 0 an open one, so the menu disappears unseen.
        Assert.Equal(1, Curtain);
        RunUntilOpen(Ship);

        // "Menu gone" must come before "Ship init": the old level is destroyed before the new one
        // is set up.
        Assert.Equal(
            "Menu init, Menu open, Menu change, Menu closing, Menu closed, Menu gone, Ship init, Ship open",
            string.Join(", ", _events)
        );
        Assert.Equal(Menu, LevelManager.instance.LevelPrev);
        Assert.True(TouchController.instance.IsWatchEnable);
        // A single sound is left, the music of the new level, so both the looping bottle and the
        // menu music have ended with the menu.
        var sounding = Assert.Single(AudioController.Instance.GetPlaySoundClass(PlaySoundClass.AUDIO_TYPE.none));
        Assert.Equal(MUSIC_TYPE.puzzle, sounding.selfMusicType);
    }

    [Fact]
    public void A_request_during_a_change_only_replaces_its_destination()
    {
        Boot.Start(Ship, Plain());
        RunUntilOpen(Ship);
        var ship = Current;
        ship.SetLevel(Whale);
        Run(0.5f);
        // The back key asks for Ship's previous level, Menu, in place of Whale. The running fade
        // is not restarted: 0.5 of its 0.8 seconds have passed, so 0.3 remain.
        Controls.ReportBack();
        Assert.Equal(Fade - 0.5f, RunUntil(() => ship.IsDestroyed), 0.05);
        RunUntilOpen(Menu);
        Assert.Single(_events, "Ship change");
    }

    [Fact]
    public void Nothing_of_a_level_slips_into_the_loading_screen_in_its_last_frame()
    {
        Boot.Start(Ship, WithLoadingScreen());
        RunUntilOpen(Ship);
        var ship = Current;
        var hopper = ship.SceneObject.AddChild("hopper");
        ship.StartRoutine(Hop);

        ship.SetLevel(Whale);
        RunUntil(() => ship.IsDestroyed);
        Assert.True(hopper.IsDestroyed);

        // Moves the hopper under whichever screen is current, frame after frame. If it ran once
        // more after the loading screen had become current, the hopper would land there and
        // outlive its ship.
        IEnumerator<Wait> Hop()
        {
            while (true)
            {
                hopper.Transform.SetParent(Current._transform);
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void The_back_key_in_the_menu_quits_and_loads_nothing()
    {
        // The table has no entry for City, so the start ends up in the menu.
        Boot.Start(City, Plain());
        RunUntilOpen(Menu);
        Controls.ReportBack();
        RunUntil(() => Host.ExitCode == 0);
        Run(1);
        Assert.Equal("Menu closed", _events[^1]);
    }

    [Theory]
    [InlineData(INSTANTIATE_TYPE.prefab, 0, 0, 1)]
    [InlineData(INSTANTIATE_TYPE.bundleAssets, 0, 0, 1)]
    [InlineData(INSTANTIATE_TYPE.prefab, 2, 2, 0)]
    [InlineData(INSTANTIATE_TYPE.bundleAssets, 2, 2, 0.5f)]
    public void The_loading_screen_stays_until_its_bar_is_full(
        INSTANTIATE_TYPE source,
        float minWait,
        float stays,
        float barAtFirst
    )
    {
        Boot.Start(Whale, WithLoadingScreen(source, minWait));
        Step();
        Assert.Equal(0, Bar);
        // The stay is measured from the opened curtain. With bundles and a minimum of 2 seconds
        // the bar then already stands at half, 0.75 of 1.5.
        RunUntil(() => Curtain == 0);
        Assert.Equal(barAtFirst * BarWidth, Bar, 0.02);

        var screen = Assert.Single(_loadingScreens);
        Assert.Equal(stays, RunUntil(() => screen.IsSceneChange), 0.05);
        Assert.Equal(BarWidth, Bar);
        Assert.Equal(Fade, RunUntil(() => screen.IsDestroyed), 0.05);
        // In the frame in which it is destroyed the loading screen is still the current one; the
        // level takes over a step later.
        Assert.Same(screen, Current);
        Step();
        Assert.Equal(Whale, Current._levelCur);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    public void The_back_key_on_the_loading_screen_never_stops_the_load(float after)
    {
        // The minimum wait of 60 seconds is far beyond the 10 that RunUntilOpen allows, so the
        // test passes only if the back key cuts the wait short and Whale still opens.
        Boot.Start(Whale, WithLoadingScreen(minWait: 60));
        Run(after);
        Controls.ReportBack();
        RunUntilOpen(Whale);
        Assert.Null(Host.ExitCode);
    }

    [Theory]
    [InlineData("loading", 1)]
    [InlineData("missing", 0)]
    public void The_loading_screen_may_come_from_a_bundle_and_the_load_goes_on_without_it(string bundle, int shown)
    {
        Files.AddBundle("loading", ("template.txt", "loading"));
        Boot.Start(Ship, Plain());
        RunUntilOpen(Ship);
        // Set after Ship has opened, so the first load shows no loading screen and the restart is
        // the one that is counted.
        var loading = instance._loading = WithLoadingScreen().Loading;
        // The template must be registered before the prefab is cleared on the next line. No bundle
        // is added under the name "missing", so that case builds no screen and the level must open
        // all the same.
        instance._bundleTemplates["loading"] = loading._loadingPrefab!;
        (loading._loadingPrefab, loading._bundlePath) = (null, new(Bundle.PathOf(bundle), bundle));

        var first = Current;
        first.SetLevelRestart();
        RunUntil(() => first.IsDestroyed);
        RunUntilOpen(Ship);
        Assert.Equal(shown, _loadingScreens.Count);
    }

    [Fact]
    public void A_kept_loading_screen_comes_back_with_its_curtain_and_its_whole_bar()
    {
        Boot.Start(Menu, WithLoadingScreen(minWait: 2, isKept: true));
        // Short of the 2 seconds of minimum wait, so the back key leaves the bar partly filled.
        // The next change must start it from 0 again.
        Run(1.5f);
        Controls.ReportBack();
        RunUntilOpen(Menu);
        var screen = Assert.Single(_loadingScreens);
        Assert.False(screen.SceneObject.IsActive);
        Assert.InRange(Bar, 0.1f, BarWidth - 0.1f);

        Current.SetLevelNext();
        RunUntil(() => screen.SceneObject.IsActive);
        Assert.Equal(0, Bar);
        RunUntil(() => screen.SceneObject.FindAll<CameraFadeController>()[0].Alpha == 0);
        RunUntilOpen(Ship);
        // Still one entry: the kept screen was switched on again, not built anew.
        Assert.Single(_loadingScreens);
        Assert.Equal(BarWidth, Bar);
    }

    [Theory]
    [InlineData("damaged bundle")]
    [InlineData("bundle of another level")]
    [InlineData("template that throws")]
    [InlineData("template without a screen")]
    public void A_level_that_cannot_be_loaded_leads_to_the_menu(string fault)
    {
        // The default source reads bundles, which the first two faults need; the other two leave
        // the bundle whole and spoil the factory.
        var levels = WithLoadingScreen();
        if (fault == "damaged bundle")
            File.WriteAllText(Files[Bundle.PathOf("ship")], "not a zip");
        else if (fault == "bundle of another level")
            File.Copy(Files[Bundle.PathOf("whale")], Files[Bundle.PathOf("ship")], overwrite: true);
        else
            levels[Ship] = () =>
                fault == "template that throws" ? throw new InvalidDataException("bad rig") : new("empty");

        Boot.Start(Ship, levels);
        RunUntilOpen(Menu);
        ExpectError("The level Ship cannot be loaded");
        // No exit code means that the game goes on in the menu.
        Assert.Null(Host.ExitCode);
    }

    [Fact]
    public void A_menu_that_cannot_be_loaded_ends_the_game_with_a_failure()
    {
        // The menu is where other failed loads lead, so when it fails itself there is nowhere left
        // to go and the game ends with 1.
        File.Delete(Files[Bundle.PathOf("menu")]);
        Boot.Start(Menu, WithLoadingScreen());
        RunUntil(() => Host.ExitCode == 1);
        ExpectError("The level Menu cannot be loaded. The bundle bundles/menu.zip");
    }

    /// <summary>
    /// Between two screens there may be no instance, hence the null check. The curtain is read only
    /// after the level has matched.
    /// </summary>
    private static void RunUntilOpen(LEVEL_TYPE level) =>
        RunUntil(() => Current?._levelCur == level && Curtain == 0, within: 10);

    /// <summary>
    /// Gives a screen the parts a change works with: a camera that serves both the main and the
    /// interface view, touch, and a curtain with a picture to fade.
    /// </summary>
    private static SceneObject Bare(GameMainClass screen)
    {
        var root = new SceneObject(screen._levelCur.ToString());
        root.Add(screen);
        var camera = root.AddChild("camera").Add(new Camera());
        root.Add(new CameraController { _main = { _camera = camera }, _ui = { _camera = camera } });
        root.Add(new TouchController());
        var curtain = root.AddChild("curtain");
        curtain.Add(new CameraFadeController { _spriteRenderer = curtain.Add(new SpriteRenderer()) });
        return root;
    }

    /// <summary>
    /// Factories, not objects, so each load gets a new narrator. Back leads from the menu to EXIT
    /// and from the levels to the menu.
    /// </summary>
    private Levels Plain() =>
        new()
        {
            [Menu] = () =>
                Bare(
                    new Narrator(_events)
                    {
                        _levelCur = Menu,
                        _levelPrev = EXIT,
                        _levelNext = Ship,
                    }
                ),
            [Ship] = () => Bare(new Narrator(_events) { _levelCur = Ship, _levelPrev = Menu }),
            [Whale] = () => Bare(new Narrator(_events) { _levelCur = Whale, _levelPrev = Menu }),
        };

    private Levels WithLoadingScreen(
        INSTANTIATE_TYPE source = INSTANTIATE_TYPE.bundleAssets,
        float minWait = 0,
        bool isKept = false
    )
    {
        var levels = Plain();
        levels.Source = source;
        levels.Loading = new()
        {
            _loadingPrefab = Build,
            _isUse = true,
            _isDestroy = !isKept,
        };
        return levels;

        // Runs when a screen is wanted, not when the table is made. The progress is attached after
        // Bare, because its bar hangs under the root that Bare creates.
        SceneObject Build()
        {
            var screen = new LevelLoading { _levelCur = Preloader, _minWaitTime = minWait };
            _loadingScreens.Add(screen);
            var root = Bare(screen);
            var bar = root.AddChild("bar").Add(new SpriteRenderer { Size = new(BarWidth, 0.1f) });
            screen._progress = root.Add(new LevelLoading_Progress { _spriteRenderer = bar });
            return root;
        }
    }

    /// <summary>A screen that tells of each step of its life.</summary>
    private sealed class Narrator(List<string> events) : GameMainClass
    {
        protected override void Init() => Tell("init");

        protected override void OnSceneStart() => Tell("open");

        protected override void OnSceneChange_Virtual() => Tell("change");

        protected override void OnSceneChange_Delay_Virtual() => Tell("closing");

        protected override void OnSceneComplete() => Tell("closed");

        protected override void OnDestroy_Virtual() => Tell("gone");

        /// <summary>
        /// The level comes first, so equal steps of two screens stay distinct, as in "Menu init"
        /// and "Ship init".
        /// </summary>
        private void Tell(string step) => events.Add($"{_levelCur} {step}");
    }
}
