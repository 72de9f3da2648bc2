/*
 * Covers the animation player, the entries that tell it what to play, and the clip cache. Each
 * test gets a fresh animator with two clips, Show of 0.5 s and Hide of 0.3 s. Both use Slide,
 * which writes the played share of the clip to x, so the position tells how far a clip has run.
 * Entries are also tested alone through GetNext, which gives one name per call.
 */
namespace Brinotak.Tests;

public sealed class AnimatorPlayerTests : SandboxTest
{
    private readonly Animator _animator;
    private readonly Animator_Player _player;

    public AnimatorPlayerTests()
    {
        Statics.Reset();
        _animator = NewAnimator();
        _player = NewObject().Add(new Animator_Player { _animator = _animator });
    }

    /// <summary>
    /// 0.25 s into the 0.5 s clip gives x = 0.5, and about as long again brings Hide, so the
    /// unknown name takes up no time.
    /// </summary>
    [Fact]
    public void Clips_play_in_turn_between_the_two_callbacks()
    {
        var (hasStarted, isDone) = (false, false);
        _player.Play(() => hasStarted = true, () => isDone = true, "Show", "Unknown", "Hide");

        Assert.True(hasStarted);
        Run(0.25f);
        Assert.Equal(0.5f, _animator.Transform.Position.X, 0.01f);
        Assert.Equal(0.27f, RunUntil(() => _animator.Current?.Name == "Hide"), 0.03f);
        Assert.Equal(0.3f, RunUntil(() => isDone), 0.03f);
        // This animator has no cycle offset parameter, and playing must not add one.
        Assert.Empty(_animator.Floats);
    }

    [Fact]
    public void An_entry_sets_delay_speed_and_offset_and_loops_until_stopped()
    {
        _animator.Floats[Animator.CycleOffset] = 0;
        Animator_Anim once = new(1f, "Show");
        once.SetSpeed(0.5f);
        once.SetCycleOffsetRange(0.4f, 0.4f);
        _player.Play(once, new(Animator_Player.LOOP_TYPE.loop, "Hide"));

        Assert.Equal(1, RunUntil(() => _animator.Current is not null), 0.03f);
        Assert.Equal(0.4f, _animator.Transform.Position.X, 0.001f);
        // The offset of 0.4 leaves 0.6 of the clip, which at half speed takes 0.6 * 0.5 / 0.5 =
        // 0.6 s.
        Assert.Equal(0.6f, RunUntil(() => _player.PlayAnimName == "Hide"), 0.03f);
        Run(2);
        // One pass takes 0.3 s, so a loop that is still running must restart within 0.4 s.
        RunUntil(() => _animator.Transform.Position.X < 0.2f, within: 0.4f);

        _player.Stop();
        Run(1);
        Assert.Equal((null, ""), (_animator.Current, _player.PlayAnimName));
    }

    /// <summary>
    /// Pingpong repeats the name at each turn. After its only pass, none adds nothing more to the
    /// joined string.
    /// </summary>
    [Theory]
    [InlineData(Animator_Player.LOOP_TYPE.none, "ABC")]
    [InlineData(Animator_Player.LOOP_TYPE.loop, "ABCABCABC")]
    [InlineData(Animator_Player.LOOP_TYPE.pingpong, "ABCCBAABC")]
    public void Passes_repeat_by_the_loop_type(Animator_Player.LOOP_TYPE loopType, string expected)
    {
        Animator_Anim anim = new(loopType, "A", "B", "C");

        Assert.Equal(expected, string.Concat(Enumerable.Range(0, 9).Select(_ => anim.GetNext())));
    }

    [Fact]
    public void A_random_entry_plays_every_name_in_each_pass_in_changing_orders()
    {
        Animator_Anim anim = new(Animator_Player.LOOP_TYPE.random, "A", "B", "C");
        var passes = Enumerable.Range(0, 60).Select(_ => anim.GetNext()).Chunk(3).ToList();

        Assert.All(passes, pass => Assert.Equal(["A", "B", "C"], pass.Order()));
        Assert.True(passes.DistinctBy(pass => string.Concat(pass)).Count() > 2);
    }

    [Fact]
    public void The_cache_swaps_the_clips_it_finds_and_loads_each_once()
    {
        var file = Path.Combine(Directory.CreateDirectory(Path.Combine(Files.Root, "clips")).FullName, "Show.json");
        File.WriteAllText(file, """{ "length": 2, "y": [[0, 0], [1, 4]] }""");
        Cache(_animator);
        // With the file gone, the second animator can get the clip only from what the first load
        // kept.
        File.Delete(file);
        var other = NewAnimator();
        Cache(other);

        Assert.Equal([2, 0.3f], other.Clips.Select(clip => clip.Length));
        Assert.Equal(["AnimCacheError = " + Path.Join("clips", "Hide")], Logged.Distinct());
        _player.Play("Show");
        Run(1);
        // Key times are shares of the clip: 1 s of 2 s is 0.5, and 4 * 0.5 = 2.
        Assert.Equal(2, _animator.Transform.Position.Y, 0.01f);
    }

    private static Animator NewAnimator() =>
        NewObject().Add(new Animator { Clips = [new("Show", 0.5f, Slide), new("Hide", 0.3f, Slide)] });

    private static void Slide(Transform target, float t) => target.Position = new(t, 0, 0);

    private static void Cache(Animator animator)
    {
        var cache = NewObject().Add(new Animator_Cache { _path = "clips" });
        var isDone = false;
        cache.Init(animator);
        cache.Cache(() => isDone = true);
        RunUntil(() => isDone);
    }
}
