/*
 * Drives puppets through their animation plugin and checks which clip plays, in what order, and
 * what the callbacks hear. Most tests take a prop or a piece from the PuppetTest helpers, play
 * keys or tap it, let time pass with Run or RunUntil, and compare the play key or a recorded list.
 * The last two also follow what hangs on the animations: the silhouette of a piece and its voice.
 */
namespace Brinotak.Tests;

public sealed class AnimationPluginTests : PuppetTest
{
    [Fact]
    public void Every_alternative_plays_before_any_repeats()
    {
        var clip = new Puzzle_ObjectPlugin_SpineAnim_Clip("tap", false, "a", "b", "c");
        // Sorting each batch of three drops the order inside a cycle, so the clip may shuffle; a
        // batch such as a, a, b would fail.
        for (var cycle = 0; cycle < 10; cycle++)
            Assert.Equal(["a", "b", "c"], Enumerable.Range(0, 3).Select(_ => clip.GetAnim()).Order());
    }

    [Theory]
    [InlineData("wave tap idle", "wave tap idle")]
    [InlineData("move tap", "move")]
    [InlineData(" wave", "eat wave")]
    public void Keys_play_in_turn_up_to_a_loop_and_only_the_first_cuts_in(string keys, string seen)
    {
        // "move" loops, so the "tap" queued behind it has no turn. " wave" splits into an empty
        // key and "wave": nothing cuts in, "eat" stays the play key and "wave" follows it.
        var animations = Prop<Puzzle_ObjectMain>().Animations!;
        animations.Play("eat");
        animations.Play(keys.Split(' '));
        // The first key has started before the handler is attached, so it is recorded by hand and
        // the event adds the later ones.
        List<string> played = [animations.GetPlayKey()];
        animations.OnSpineAnim_AnimationStart += () => played.Add(animations.GetPlayKey());
        Run(5);

        Assert.Equal(seen, string.Join(' ', played));
    }

    [Fact]
    public void A_callback_hears_every_completion_until_the_next_play()
    {
        var animations = Prop<Puzzle_ObjectMain>().Animations!;
        List<string> completed = [];
        animations.Play(() => completed.Add(animations.GetCompleteKey()), "wave", "idle");
        // Long enough for "wave" once and the looping "idle" twice. The next Play brings no
        // callback, so the second that follows must add nothing.
        Run(2.7f);
        animations.Play("wave");
        Run(1);

        Assert.Equal(["wave", "idle", "idle"], completed);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void Hammering_restarts_the_tap_only_if_it_does_not_wait(bool waits, int starts)
    {
        // With the wait set, the second and third taps find the first still playing and start
        // nothing; without it, three taps give three starts.
        var prop = Prop<Puzzle_ObjectMain>(it => it.Animations!._isTapWaitComplete = waits);
        var started = 0;
        prop.Animations!.OnSpineAnim_AnimationStart += () => started++;
        for (var i = 0; i < 3; i++)
            Player.Tap(prop.Main);

        Assert.Equal(starts, started);
        Run(1.1f);
        Assert.Equal("idle", Playing(prop.Main));
    }

    [Fact]
    public void Filters_replace_or_suppress_the_default_reactions()
    {
        // The collect filter puts "move" in place of the default, and the null from the touch
        // filter suppresses the tap, so "move" is still playing afterwards.
        var piece = Placed<Puzzle_ObjectMain>(it =>
        {
            it.Animations!.OnSpineAnim_CollectComplete = _ => ["move"];
            it.Animations.OnSpineAnim_TouchDown = _ => null;
        });
        Player.Tap(piece.Main);

        Assert.Equal("move", Playing(piece.Main));
    }

    [Fact]
    public void What_is_missing_is_skipped_and_named()
    {
        var animations = Prop<Puzzle_ObjectMain>().Animations!;
        animations.Play("dance", "collect");
        animations.PlayAnim("dance_1", false, true);
        animations.SlotEnable("tail", false);
        animations.SetSkin("gold");

        Assert.Equal("idle", animations.GetPlayKey());
        Assert.Equal(-1, animations.GetAnimDuration("dance_1"));
        // Two calls ask for "dance_1", yet one miss is expected for it. Sorting makes the order of
        // the reports irrelevant.
        Assert.Equal(
            ["animation \"dance_1\"", "clip \"dance\"", "skin \"gold\"", "slot \"tail\""],
            TakeMisses().Select(miss => miss["puppet has no ".Length..]).Order()
        );
    }

    [Theory]
    [InlineData("green")]
    [InlineData(null)]
    public void The_silhouette_wears_the_pieces_skin_and_slots(string? skin)
    {
        var piece = Piece<Puzzle_ObjectMain>(it => it.Skinned(skin));
        var silhouette = Assert.Single(piece.Target!.SceneObject.FindAll<SkeletonAnimation>());
        // With no skin given, the silhouette's own skin is the expected value, so the two must
        // still agree.
        Assert.Equal(skin ?? silhouette.Skin, piece.Skeleton.Skin);
        Assert.Equal(piece.Skeleton.Skin, silhouette.Skin);

        // The point call hides the hat on the silhouette alone, which has to be checked before the
        // object call takes it off the piece.
        piece.Main.SlotPointEnable("hat", false);
        Assert.Null(silhouette.PictureOf("hat"));
        Assert.NotNull(piece.Skeleton.PictureOf("hat"));
        piece.Main.SlotObjectEnable("hat", false);
        Assert.Null(piece.Skeleton.PictureOf("hat"));
    }

    [Fact]
    public void The_voice_follows_the_animations_while_it_is_active()
    {
        OpenBare(level => level.Prop<Puzzle_ObjectMain>("crab", (0, 0)).Clip("tap", false, "tap_1"));
        var crab = The<Puzzle_ObjectMain>("crab");
        Player.Tap(crab);
        RunUntil(() => Playing(crab) == "idle");
        crab.PuzzleObject.GetPlugin<Puzzle_ObjectPlugin_SpineAudio>()!.SetActive(false);
        Player.Tap(crab);

        Assert.Equal("tap", Playing(crab));
        Assert.Equal(1, TimesHeard(SOUND_TYPE.a2_crab_tap_1));
    }
}
