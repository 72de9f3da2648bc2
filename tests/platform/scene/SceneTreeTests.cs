/*
 * The scene tree is checked for the order of component hooks, for frames that survive a throwing
 * callback, and for transforms that keep their pose under new parents. Probe components write the
 * hooks they receive into _calls, prefixed with their object's name. Hooks begin when a tree joins
 * the scene, and destruction is carried out at the end of a frame, so the tests step before they
 * look.
 */
namespace Brinotak.Tests;

public sealed class SceneTreeTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_wait_for_the_whole_template_and_run_in_order_until_the_end_of_the_last_frame()
    {
        var root = new SceneObject("a");
        root.Add(new Probe(_calls));
        var sleeper = root.AddChild("b");
        sleeper.Add(new Probe(_calls));
        sleeper.SetActive(false);
        // Nothing runs while the tree is being built outside the scene, so a component never sees
        // a half-finished template.
        Assert.Empty(_calls);

        Scene.Add(root);
        root.Destroy();
        // Destroy just marks the object. It still starts and updates once in the coming frame and
        // is taken down after that.
        Assert.False(root.IsDestroyed);
        Step();

        // The inactive child gets no hooks at all, not even for its destruction, but it is
        // destroyed with its parent.
        Assert.Equal(["a create", "a enable", "a start", "a update", "a disable", "a destroy"], _calls);
        Assert.True(sleeper.IsDestroyed);
        Assert.Empty(Scene.Root.Transform.Children);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        // The throwing probe comes first in the tree, so an update from the second shows that the
        // frame was not cut short.
        NewObject("a").Add(new Probe(_calls) { Throws = true });
        NewObject("b").Add(new Probe(_calls));

        Step();

        ExpectError("broken");
        Assert.Contains("b update", _calls);
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(-2, 2, 30)]
    [InlineData(0.5f, -0.5f, 200)]
    public void Reparenting_keeps_the_world_pose_in_both_directions(float scaleX, float scaleY, float angle)
    {
        var parent = NewObject().Transform;
        (parent.Position, parent.Angle, parent.LocalScale) = (new(0.3f, -0.7f, 2), angle, new(scaleX, scaleY, 1));
        var child = NewObject().Transform;
        (child.Position, child.Angle, child.LocalScale) = (new(0.1f, 0.39f, -1), -15, new(-1.5f, 1.5f, 1));
        var corner = child.ToWorld(Vector3.One);

        // Null moves the child back to the top level, so the pose goes through the parent's space
        // and out again.
        foreach (var to in (Transform?[])[parent, null])
        {
            child.SetParent(to);
            Assert.Equal(new Vector3(0.1f, 0.39f, -1), child.Position);
            // Angles are reported from 0 up to 360, so -15 reads as 345.
            Assert.Equal(345, child.Angle);
            // The corner also depends on scale and mirroring, which position and angle alone would
            // not reveal.
            Assert.True(Vector3.Distance(corner, child.ToWorld(Vector3.One)) < 1e-5f);
        }
    }

    [Fact]
    public void Children_follow_their_parents_and_a_zero_scale_yields_no_NaN()
    {
        var top = NewObject();
        var leaf = top.AddChild("middle", x: 1).AddChild("leaf", x: 1).Transform;
        top.Transform.Angle = 90;
        // Compared exactly, so a quarter turn may leave no rounding residue in x.
        Assert.Equal(new Vector3(0, 2, 0), leaf.Position);

        top.Transform.LocalScale = Vector3.Zero;
        // Neither a world position nor a new child can be converted into a space of scale zero, as
        // that would divide by zero. Restoring the scale afterwards reveals any NaN that was
        // stored on the way.
        leaf.Position = Vector3.One;
        NewObject().Transform.SetParent(leaf);
        top.Transform.LocalScale = Vector3.One;

        Assert.True(float.IsFinite(leaf.Children[0].ToWorld(Vector3.One).Length()));
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public bool Throws { get; init; }

        protected override void OnCreate() => Note("create");

        protected override void OnBeginRunning() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing probe leaves no "update"
        /// in the list.
        /// </summary>
        protected override void OnUpdate() => Note(Throws ? throw new InvalidOperationException("broken") : "update");

        protected override void OnEndRunning() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => calls.Add($"{SceneObject} {hook}");
    }
}
