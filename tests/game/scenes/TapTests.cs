namespace Brinotak.Tests;

/// <summary>A press is answered at once.</summary>
public sealed class TapTests : GameTest
{
    /// <summary>Enough for both sides of a coin and every alternative of a clip to come up.</summary>
    private const int FewestRounds = 6;

    /// <summary>Taps left silent on purpose: the level, who, and the animation that the tap started ("" for none).</summary>
    private static readonly HashSet<(LEVEL_TYPE, string, string)> MeantToBeSilent =
    [
        // The hat, lost at sea, has no sound of its own.
        (LEVEL_TYPE.Boat, "hat", ""),
        // Her third tap is a quiet joke: her voice has no row for it.
        (LEVEL_TYPE.Boat, "girl_1", "tap_3"),
        // The hammerhead's burst of speed is soundless; his tap animation is not.
        (LEVEL_TYPE.City, "shark_molot", ""),
        // She only poses for the photographer, and he is busy with someone else's picture.
        (LEVEL_TYPE.Photo, "mermaid_4", ""),
    ];

    /// <summary>Voiced animations that taps alone do not bring on. The scenes' own tests play them.</summary>
    private static readonly HashSet<(LEVEL_TYPE, string, string)> BeyondTaps =
    [
        // They must be fed.
        (LEVEL_TYPE.Turtle, "pelican", "eat_1"),
        (LEVEL_TYPE.North, "orca", "eat_1"),
        (LEVEL_TYPE.North, "polar_bear", "eat_1"),
        (LEVEL_TYPE.North, "seal", "eat_1"),
        // The babies hatch from eggs that are no characters of their own.
        (LEVEL_TYPE.Turtle, "turtle_baby", "move_walk_1"),
        // The cannon must be loaded with its ball.
        (LEVEL_TYPE.Pirate, "boy_4", "act_gun_1"),
        (LEVEL_TYPE.Pirate, "boy_5", "act_sailor_1"),
        // A sand shape must be broken; the girl must be given glasses or cream.
        (LEVEL_TYPE.Beach, "boy_3", "act_sand_break"),
        (LEVEL_TYPE.Beach, "girl_3", "act_glasses_cream"),
    ];

    /// <summary>Taps that may be answered by someone else: the level and who.</summary>
    private static readonly HashSet<(LEVEL_TYPE, string)> AnsweredElsewhere =
    [
        // When it cannot make a shape, the bucket wobbles what is in the way: the spade or a shape.
        (LEVEL_TYPE.Beach, "bucket"),
    ];

    public static TheoryData<LEVEL_TYPE> Levels => [LEVEL_TYPE.Menu, .. ConfigGames.LevelsAll];

    private static List<Puzzle_Object> Cast => Player.Puzzle._puzzleOjects;

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_tap_is_answered_at_once_and_every_voiced_animation_gets_played(LEVEL_TYPE level)
    {
        var (seed, unplayed) = (1, new HashSet<(string, string)>());
        Open(level);
        unplayed.UnionWith(
            VoiceTables
                .All.Values.Where(table => table.Level == level)
                .SelectMany(table => table.Rows.Select(row => (table.Skeleton, row.Anim)))
                .Where(row => !BeyondTaps.Contains((level, row.Skeleton, row.Anim)) && IsPlayable(row))
        );
        Listen();
        Player.PlacePieces();

        for (var round = 0; round < 40 && (round < FewestRounds || unplayed.Count > 0); round++)
        {
            for (var i = 0; i < Cast.Count; i++)
            {
                if (!TapIfInReach(level, Cast[i]) || level != LEVEL_TYPE.Menu)
                    continue;
                // Each button leads to its scene once its trick is over; the next one is tried in a new menu.
                RunUntil(() => GameMainClass.instance.IsSceneChange);
                Open(level, ++seed);
                Listen();
            }
            // Uneven, or the treasure map would cover the same fish every time.
            Run(round % 6);
        }

        Assert.Empty(unplayed);

        // In the menu a character only does its trick.
        bool IsPlayable((string Skeleton, string Anim) row) =>
            level != LEVEL_TYPE.Menu
            || Scene
                .Root.FindAll<Puzzle_ObjectPlugin_SpineAnim>()
                .Exists(plugin =>
                    plugin._skeletonAnimation.Rig.Name == row.Skeleton
                    && plugin.GetClip("tap")!._anims.Contains(row.Anim)
                );

        void Listen()
        {
            foreach (var skeleton in Scene.Root.FindAll<SkeletonAnimation>())
                skeleton.Started += playback => unplayed.Remove((skeleton.Rig.Name, playback.Name));
        }
    }

    [Theory]
    [InlineData(LEVEL_TYPE.Beach, "wall")]
    [InlineData(LEVEL_TYPE.Beach, "hat")]
    [InlineData(LEVEL_TYPE.Pirate, "bullet")]
    [InlineData(LEVEL_TYPE.Photo, "omar")]
    public void One_whose_answer_takes_a_hold_a_drag_or_a_wait_still_stirs_at_the_press(LEVEL_TYPE scene, string name)
    {
        OpenFinished(scene);
        Run(10);
        var member = The<Puzzle_Object>(name);

        Player.Press(Player.WaitForSpot(member._touchObject));

        Assert.True(member._jelly.IsPlay);
    }

    /// <summary>What moves on its own below an object: tweens and bursts of particles, besides any animation.</summary>
    private static HashSet<object> Stirring(SceneObject root)
    {
        HashSet<object> stirring = [];
        root.Visit(node =>
        {
            if (node.Tween is { } tween)
                stirring.Add(tween);
        });
        stirring.UnionWith(
            root.FindAll<ParticleSystem>().FindAll(burst => burst is { IsPlaying: true, Style.Loop: false })
        );
        return stirring;
    }

    /// <summary>Taps it, unless it cannot be reached now or is in the middle of its tap, and tells which.</summary>
    private bool TapIfInReach(LEVEL_TYPE level, Puzzle_Object member)
    {
        // The default reaction is never started again in the middle of itself.
        if (member.PluginSpine?.GetPlayKey() == "tap" || Player.SpotOn(member._touchObject) is not { } spot)
            return false;
        var name = member.SceneObject.Name;
        var stage = AnsweredElsewhere.Contains((level, name)) ? Scene.Root : member.SceneObject;
        var (soundsBefore, stirringBefore, started) = (Sounds.Paths.Count(), Stirring(stage), "");
        member.PluginSpine?._skeletonAnimation.Started += playback => started = playback.Name;

        Player.Tap(spot);
        Step();

        Assert.True(started != "" || Stirring(stage).Except(stirringBefore).Any(), $"{name} shows nothing");
        Assert.True(
            Sounds.Paths.Count() > soundsBefore || MeantToBeSilent.Contains((level, name, started)),
            $"{name} is silent in \"{started}\""
        );
        Run(0.5f);
        return true;
    }
}
