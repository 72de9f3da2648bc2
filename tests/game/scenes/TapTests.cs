namespace Brinotak.Tests;

/// <summary>A press is answered at once.</summary>
public sealed class TapTests : GameTest
{
    /// <summary>Enough for both sides of a coin and every alternative of a clip to come up.</summary>
    private const int FewestRounds = 6;

    /// <summary>The scenes in which tapping is all there is to do once the pieces are placed.</summary>
    [Theory]
    [InlineData(LEVEL_TYPE.Boat)]
    [InlineData(LEVEL_TYPE.Ship)]
    [InlineData(LEVEL_TYPE.Mermaid)]
    [InlineData(LEVEL_TYPE.Dolphins)]
    [InlineData(LEVEL_TYPE.Whale)]
    [InlineData(LEVEL_TYPE.Dark)]
    public void Every_tap_is_answered_at_once_and_every_voiced_animation_gets_played(LEVEL_TYPE scene)
    {
        OpenFinished(scene);
        var unplayed = VoiceTables
            .All.Values.Where(table => table.Level == scene)
            .SelectMany(table => table.Rows.Select(row => (table.Skeleton, row.Anim)))
            .ToHashSet();
        foreach (var skeleton in Scene.Root.FindAll<SkeletonAnimation>())
            skeleton.Started += playback => unplayed.Remove((skeleton.Rig.Name, playback.Name));

        for (var round = 0; round < 40 && (round < FewestRounds || unplayed.Count > 0); round++)
        {
            // A hat on its way out to sea has nothing to say.
            foreach (var member in Player.Puzzle._puzzleOjects.Where(member => member.SceneObject.Name != "hat"))
                TapIfInReach(member);
            // Uneven, or the treasure map would cover the same fish every time.
            Run(round % 6);
        }

        Assert.Empty(unplayed);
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

    [Theory]
    [InlineData(LEVEL_TYPE.Beach)]
    [InlineData(LEVEL_TYPE.Turtle)]
    [InlineData(LEVEL_TYPE.North)]
    [InlineData(LEVEL_TYPE.Photo)]
    [InlineData(LEVEL_TYPE.Pirate)]
    [InlineData(LEVEL_TYPE.City)]
    public void Nobody_in_the_busier_scenes_is_mute(LEVEL_TYPE scene)
    {
        OpenFinished(scene);
        HashSet<string> mute = [];

        for (var round = 0; round < FewestRounds; round++)
        {
            foreach (var member in Player.Puzzle._puzzleOjects)
            {
                Run(4);
                if (Player.SpotOn(member._touchObject) is not { } spot)
                    continue;
                Sounds.Clear();
                Player.Tap(spot);
                Step();
                if (Sounds.Entries.Count == 0)
                    mute.Add(member.SceneObject.Name);
            }
        }

        // The hammerhead's burst of speed is meant to be soundless.
        Assert.Equal("", string.Join(", ", mute.Except(["shark_molot"])));
    }

    private static bool IsAstir(Puzzle_Object member) =>
        member.SceneObject.FindAll<Object_Jelly>().Exists(jelly => jelly.IsPlay)
        || member.SceneObject.FindAll<ParticleSystem>().Exists(burst => burst is { IsPlaying: true, Style.Loop: false })
        || member.GetPlugin<Puzzle_ObjectPlugin_Jump>() is { IsPlay: true }
        || member.SceneObject.Find("cork")?.Find("fidget")?.Transform.LocalScale.Y < 1;

    private void TapIfInReach(Puzzle_Object member)
    {
        // The default reaction is never started again in the middle of itself.
        if (member.PluginSpine?.GetPlayKey() == "tap" || Player.SpotOn(member._touchObject) is not { } spot)
            return;
        var (soundsBefore, started) = (Sounds.Paths.Count(), "");
        member.PluginSpine?._skeletonAnimation.Started += playback => started = playback.Name;

        Player.Tap(spot);
        Step();

        Assert.True(started != "" || IsAstir(member), $"{member.SceneObject} shows nothing");
        var isQuietJoke = (member.SceneObject.Name, started) is ("girl_1", "tap_3");
        Assert.True(Sounds.Paths.Count() > soundsBefore || isQuietJoke, $"{member.SceneObject} is silent in {started}");
        Run(0.5f);
    }
}
