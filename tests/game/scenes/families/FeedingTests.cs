/*
 * Checks feeding by hand: a bucket deals out a morsel at a press, the pointer carries it off, and
 * an eater takes it or it falls. OpenWith builds a scene with one eater and one bucket. Offer
 * carries a morsel to the eater and leaves the pointer down, so a test must release it before the
 * next offer. Whether a morsel is still about is read from its scene object being active. The
 * drifting bucket is tested apart, without an eater.
 */
using Brinotak.Game.Scenes.North;
using Brinotak.Game.Scenes.Turtle;

namespace Brinotak.Tests;

public sealed class FeedingTests : PuppetTest
{
    /// <summary>
    /// Both the place where OpenWith sets the bucket and the point that tests press, so the two
    /// cannot drift apart.
    /// </summary>
    private static readonly Vector2 Bucket = new(-1, 0.4f);

    public static TheoryData<object> Eaters => [new North_Seal(), new Turtle_Pelican(), new North_PolarBear()];

    private static Common_ObjectFood Food => The<Common_ObjectFood>();

    [Theory]
    [MemberData(nameof(Eaters))]
    public void AnEaterTakesOneMorselAtATime<T>(T _)
        where T : Puzzle_ObjectMain, new()
    {
        var eater = OpenWith<T>();
        Offer(eater);
        Assert.Equal(("eat", false, false), (Playing(eater.Main), IsTouchable(eater.Main), Food.SceneObject.IsActive));
        Player.Release();

        Offer(eater);
        Assert.True(Food.SceneObject.IsActive, "The second morsel stays in the hand.");
        // Still held over the eater, the second morsel is taken after a wait of one to two
        // seconds, with no new press or move.
        Assert.InRange(RunUntil(() => !Food.SceneObject.IsActive), 1, 2);
        Player.Release();
        Run(2.1f);
        Assert.Equal(("idle", true), (Playing(eater.Main), IsTouchable(eater.Main)));
        if (eater.Main is not North_Seal)
            RunUntil(() => Playing(eater.Main) == "move", within: 5.1f);
    }

    [Theory]
    [MemberData(nameof(Eaters))]
    public void AnEaterWhoseMealIsCutShortEatsAgain<T>(T _)
        where T : Puzzle_ObjectMain, new()
    {
        var eater = OpenWith<T>();
        Offer(eater);
        Player.Release();
        Offer(eater);
        Player.MoveTo(Bucket, 0.1f);
        Run(0.1f);
        Player.Release();
        Player.Tap(eater.Main, within: 0.1f);
        Step(2);
        Assert.NotEqual("eat", Playing(eater.Main));
        // Lets the morsel released at the bucket disappear first, so that the next press hands out
        // food afresh.
        RunUntil(() => !Food.SceneObject.IsActive);

        Offer(eater);
        Assert.Equal("eat", Playing(eater.Main));
    }

    [Fact]
    public void Dropped_food_falls_past_an_eater_and_is_handed_out_again()
    {
        // Exactly 1.0 below the bucket, so the dropped morsel falls through the seal's place.
        var seal = OpenWith<North_Seal>(at: (-1, -0.6f));
        Player.Press(Bucket);
        Assert.True(The<Turtle_Bucket>()._jellies[0].IsPlay);
        Run(0.3f);
        Player.Release();
        RunUntil(() => !Food.SceneObject.IsActive, within: 5);
        Assert.Equal("idle", Playing(seal.Main));

        Player.Press(Bucket);
        Player.MoveTo(Vector2.Zero);
        Assert.Equal(0, Food._transform.Position.XY().Length(), 0.02f);
        Assert.Equal(0, Food._transform.Angle);
    }

    [Fact]
    public void A_bucket_announces_each_morsel_and_serves_none_while_switched_off()
    {
        var listener = OpenWith<Listener>();
        var generator = The<Puzzle_ObjectPlugin_ObjectGenerator>();
        generator._eventObjetcts.Add(listener.Router);
        // Callback and event write to the same list, which makes their order part of the check:
        // the event's four entries, then this one. A morsel served while switched off would show
        // up as extra entries.
        generator.OnObjectPlugin_OnCreate = (_, _) => listener.Main.Heard.Add("callback");

        generator.SetActive(false);
        Player.Tap(Bucket);
        generator.SetActive(true);
        Player.Tap(Bucket);

        Assert.Equal(
            ["Puzzle_ObjectPlugin_ObjectGenerator", "OnCreate", generator, Food.PuzzleObject, "callback"],
            listener.Main.Heard
        );
    }

    [Fact]
    public void A_throw_is_no_faster_than_the_limit()
    {
        OpenWith<North_Seal>();
        // One unit in 0.1 seconds is a hand speed of 10, so the 2.5 read below is the cap and not
        // the hand's own speed.
        Player.Drag(Bucket, Bucket + Vector2.UnitX, seconds: 0.1f);
        Step(3);

        Assert.Equal(2.5f, Food._falling._rigidbody2D.Velocity.X, 0.01f);
    }

    [Fact]
    public void The_north_bucket_drifts_from_the_start_and_stays_in_view()
    {
        var bucket = Prop<North_Bucket>(it => it.Plugin(new Puzzle_ObjectPlugin_ObjectGenerator()));
        for (var trip = 0; trip < 3; trip++)
        {
            RunUntil(() => MoverOf(bucket).IsMove, within: 2.1f);
            var target = MoverOf(bucket).PosTo;
            Assert.InRange(target.X, 0.4f - HalfView, HalfView - 0.4f);
            RunUntil(() => At(bucket) == target, within: 120);
        }
    }

    private static void Offer(Actor eater)
    {
        Player.Press(Bucket);
        Player.MoveTo(At(eater).XY(), 0.1f);
        Run(0.1f);
    }

    private static Actor<T> OpenWith<T>((float, float)? at = null)
        where T : Puzzle_ObjectMain, new()
    {
        // Filled in by the callback, which has to run before the eater is returned.
        Actor<T> eater = null!;
        OpenBare(level =>
        {
            eater = level.Piece<T>(Puppet, at ?? (0.3f, -0.5f)).Moves().Eats();
            var bucket = level.Prop<Turtle_Bucket>(Puppet, (Bucket.X, Bucket.Y)).Serves(Puppet, scale: 0.3f);
            // Food leaves an eater only for something else that is marked.
            bucket.Body.Add(new Puzzle_ObjectCollider { _parentScript = bucket.Main });
        });
        Player.PlacePieces();
        return eater;
    }

    /// <summary>
    /// Hides the namespace's class of the same name within these tests. It derives from
    /// Puzzle_ObjectMain because OpenWith puts it where an eater would stand.
    /// </summary>
    private sealed class Listener : Puzzle_ObjectMain
    {
        public List<object> Heard { get; } = [];

        public override void sendEvent(string eventName, object[] objects) => Heard.AddRange([eventName, .. objects]);
    }
}
