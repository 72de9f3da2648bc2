/*
 * Checks the plugins that move a prop: straight moves and paths, random targets, jumps and growing
 * back. Each test starts a motion, lets time pass, and compares the time it took, the place
 * reached and the callbacks heard. Lengths are measured in X and Y, and the expected times follow
 * from them.
 */
namespace Brinotak.Tests;

public sealed class MotionPluginTests : PuppetTest
{
    [Theory]
    [InlineData(2, 2.5f)]
    [InlineData(-1.5f, 1.5f)]
    [InlineData(0, 0)]
    public void A_move_takes_its_time_from_the_flat_distance_and_ends_exactly_on_target(float speed, float seconds)
    {
        var prop = Prop<Puzzle_ObjectMain>();
        // In X and Y the target is 5 away, and the Z of 9 does not count. Speed 2 gives 2.5
        // seconds, a negative speed is itself the time (-1.5 gives 1.5), and 0 arrives at once.
        var target = new Vector3(3, 4, 9);
        var calls = "";
        MoverOf(prop).Move(target, speed, 0, EaseType.easeInOutSine, _ => calls += "start ", _ => calls += "end");

        Assert.Equal(seconds, RunUntil(() => calls == "start end"), 0.02f);
        Assert.Equal(target, At(prop));
        Assert.Equal(-1, MoverOf(prop).GetDirection());
    }

    [Fact]
    public void A_move_waits_unmoving_leaves_other_axes_alone_and_can_be_stopped()
    {
        var prop = Prop<Puzzle_ObjectMain>();
        var mover = MoverOf(prop);
        // A plain number is a target in X, so the shift in Y made during the wait must survive.
        // After 0.9 + 1.1 seconds, less the wait of 1, the prop has moved for one second at 0.5
        // and stands at -0.5.
        mover.Move(-1, 0.5f, 1, EaseType.linear, null, _ => Assert.Fail("A stopped move must not complete."));
        Run(0.9f);
        Assert.False(mover.IsMove);

        prop.Root.Transform.Position += Vector3.UnitY;
        Run(1.1f);
        Assert.True(mover.IsMove);
        mover.Stop();
        Run(3);
        Assert.Equal(-0.5f, At(prop).X, 0.02f);
        Assert.Equal(1, At(prop).Y);

        mover.Move("collect", 0, 0, EaseType.linear, null, null);
        Assert.Equal(Vector2.Zero, At(prop).XY());
    }

    [Fact]
    public void A_path_starts_once_at_its_beginning_and_waits_only_there()
    {
        var prop = Prop<Puzzle_ObjectMain>();
        List<Vector2> calledAt = [];
        // Two legs of length 1 at speed 1 plus one wait of 0.5 make 2.5 seconds; a wait at the
        // middle point would make it longer.
        MoverOf(prop).Move([Vector3.UnitX, Vector3.One], 1, 0.5f, EaseType.linear, Note, Note, null);

        Assert.Equal(2.5f, RunUntil(() => calledAt.Count == 2), 0.06f);
        Assert.Equal([Vector2.Zero, Vector2.One], calledAt);

        void Note(Puzzle_ObjectPlugin plugin) => calledAt.Add(At(prop).XY());
    }

    [Fact]
    public void Random_targets_keep_their_distance_unless_none_can()
    {
        var mover = MoverOf(Prop<Puzzle_ObjectMain>(at: (-1, 0)));
        mover.SetRange(new(-1, 0), new(5, 8), 4);
        mover.SetRangeX(new(-5, 5), 4, 4.5f);
        // The targets are random, so fifty draws are checked against the limits.
        for (var i = 0; i < 50; i++)
        {
            Assert.InRange(Vector2.Distance(mover.GetPos().XY(), new(-1, 0)), 2.5f, 10);
            Assert.InRange(Math.Abs(mover.GetPosX() + 1), 2.5f, 4.5f);
        }

        // The range is now the single point where the prop stands, so no target lies far enough
        // away and its own X comes back.
        mover.SetRangeX(new(-1, -1), 4, 1);
        mover.SetMinMaxDistX(2, 3);
        Assert.Equal(-1, mover.GetPosX());
    }

    [Fact]
    public void A_jump_clears_its_higher_end_and_replaces_the_one_before()
    {
        var prop = Prop<Puzzle_ObjectMain>();
        var jump = prop.Router.GetPlugin<Puzzle_ObjectPlugin_Jump>()!;
        var (top, landings) = (0f, 0);
        // Replaced by the next jump, so it must not land: its 100 would show up in the final count
        // of 1.
        jump.Play(Vector3.Zero, 1, -0.1f, null, _ => landings += 100);
        // The top is the height last seen up to half time. It is 3, the jump's 1 above the higher
        // end at 2; the flat distance √20 at speed 2 takes √5 seconds.
        jump.Play(new(4, 2, 0), 1, 2, (_, t) => top = t <= 0.5f ? At(prop).Y : top, _ => landings++);

        Assert.Equal(MathF.Sqrt(5), RunUntil(() => !jump.IsPlay), 0.02f);
        Assert.Equal(3, top, 0.03f);
        Assert.Equal((new Vector3(4, 2, 0), 1), (At(prop), landings));
    }

    [Fact]
    public void Growing_brings_a_character_back_at_home_with_an_overshoot()
    {
        Puzzle_ObjectPlugin_Grow grow = null!;
        var prop = Prop<Puzzle_ObjectMain>(it =>
            grow = it.Plugin(new Puzzle_ObjectPlugin_Grow { _growTransform = it.Body.Transform })
        );
        var calls = "";
        prop.Root.Transform.Position += Vector3.One;
        grow.Play(_ => calls += "start ", _ => calls += "end");
        // A second Play while the first is pending has no effect, so "ignored" must not appear.
        grow.Play(null, _ => calls += "ignored");
        Assert.Equal((Vector2.Zero, Vector3.UnitZ), (At(prop).XY(), prop.Body.Transform.LocalScale));

        // The start callback comes after a delay of 2 to 5 seconds, until which the body stays at
        // zero size. It then grows past 1.05 before it rests at exactly 1.
        Assert.InRange(RunUntil(() => calls != ""), 2, 5.02f);
        RunUntil(() => prop.Body.Transform.LocalScale.X > 1.05f, within: 0.5f);
        Run(0.5f);
        Assert.Equal(("start end", Vector3.One), (calls, prop.Body.Transform.LocalScale));
    }
}
