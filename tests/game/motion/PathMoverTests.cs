/*
 * Checks two ways of moving one object: ObjectAnimator, which visits the points of a path in turn,
 * and BezierMover, which follows a curve. Both act on _mover, which starts at the origin, and
 * their callbacks write to _events, so the tests can check timing and order. Animator wires up
 * position, rotation and scale, and Point switches on every kind of animation.
 */
namespace Brinotak.Tests;

public sealed class PathMoverTests : EngineTest
{
    private readonly Transform _mover;
    private readonly List<string> _events = [];

    public PathMoverTests() => _mover = NewObject("mover").Transform;

    /// <summary>
    /// A positive speed is in units a second, so the first leg takes 1 / 2 = 0.5 s. A negative one
    /// is the duration itself: the second leg takes 0.25 s for its 3 units, plus 0.5 s of delay.
    /// </summary>
    [Fact]
    public void The_animator_visits_each_point_at_its_speed()
    {
        var (first, second) = (Point("a", 1), Point("b", 4));
        first._speed = 2;
        (second._speed, second._delay) = (-0.25f, 0.5f);
        var animator = Animator();
        animator.Play(
            Path(first, second),
            _ => _events.Add("done"),
            point => _events.Add(point.SceneObject.Name),
            null
        );

        Assert.Equal(0.5f, RunUntil(() => _events.Count == 1), 0.04f);
        // By the time the first point reports, the animator has already gone on to the second and
        // holds its time.
        Assert.Equal(0.25f, animator.PointTime);
        Assert.Equal(0.75f, RunUntil(() => _events.Count > 1), 0.04f);
        Assert.Equal(["a", "b", "done"], _events);
        Assert.Equal(4, _mover.Position.X);
    }

    /// <summary>
    /// While under way the mover is a child of the point. At the end it passes to the container but
    /// keeps the point's world position, angle and scale.
    /// </summary>
    [Fact]
    public void A_local_point_takes_the_object_in_and_hands_it_to_its_container()
    {
        var point = Point("a", 1);
        (point._isLocal, point._completeContainer) = (true, NewObject().Transform);
        (point.Transform.Angle, point.Transform.LocalScale) = (300, new(2, 2, 1));
        Animator().Play(Path(point));

        Assert.Same(point.Transform, _mover.Parent);
        Run(0.25f);
        // The turn from 0 to 300 degrees takes the short way down through 360. The long way would
        // still be below 300.
        Assert.InRange(_mover.Angle, 320, 355);
        Run(1);
        Assert.Same(point._completeContainer, _mover.Parent);
        Assert.Equal((new Vector3(1, 0, 0), 300, new Vector3(2, 2, 1)), (_mover.Position, _mover.Angle, _mover.Scale));
    }

    /// <summary>
    /// Play is called while the first path is still reporting its point. The old run must neither
    /// skip a point of the new path nor report its own completion.
    /// </summary>
    [Fact]
    public void A_path_begun_from_a_callback_keeps_all_its_points()
    {
        var animator = Animator();
        var next = Path(Point("b", 2), Point("c", 3));
        animator.Play(
            Path(Point("a", 1)),
            _ => _events.Add("old path"),
            _ => animator.Play(next, null, point => _events.Add(point.SceneObject.Name), null),
            null
        );
        Run(4);

        Assert.Equal(["b", "c"], _events);
    }

    [Fact]
    public void The_bezier_mover_approaches_its_path_follows_it_upright_and_goes_home()
    {
        // Playing moves the object to another parent, so its own is noted first to check the
        // return.
        var home = _mover.Parent;
        var curve = NewObject().Add(BezierPath.Through(new(2, 0), new(0, 2)));
        var mover = NewObject()
            .Add(
                new BezierMover
                {
                    _transform = _mover,
                    _transformRotation = _mover,
                    _startSpeed = 2,
                }
            );
        mover.OnMover_StartComplete = () => _events.Add("on the path");
        mover.Init();

        mover.Play(curve);
        // The curve starts 2 units away, which takes 1 s at a start speed of 2.
        Assert.Equal(1, RunUntil(() => _events.Count == 1), 0.04f);
        // The path heads towards 135 degrees, which would leave the object upside down, so it is
        // turned by another 180 to 315.
        Assert.Equal(315, _mover.Angle, 0.1f);

        // The point lies off the curve: the nearest one is (1, 1), half-way along the straight
        // line.
        mover.SetPos(new Vector3(2, 2, 0));
        Assert.Equal(0.5f, mover.Progress, 0.002f);
        mover.SetPos(new Vector3(0, 2, 0));
        Assert.Equal((1, new Vector3(0, 2, 0)), (mover.Progress, _mover.Position));
        Assert.Equal(315, _mover.Angle, 0.1f);

        mover.Stop();
        Assert.Equal((home, 0), (_mover.Parent, _mover.LocalAngle));
    }

    private static ObjectAnimator_Point Point(string name, float x) =>
        Scene
            .Root.AddChild(name, x)
            .Add(new ObjectAnimator_Point { _animTypes = [.. Enum.GetValues<ObjectAnimator_Point.ANIMATOR_TYPE>()] });

    private static ObjectAnimator_Path Path(params ObjectAnimator_Point[] points) =>
        NewObject().Add(new ObjectAnimator_Path { _points = [.. points] });

    private ObjectAnimator Animator()
    {
        var owner = _mover.SceneObject;
        var transformer = owner.Add(
            new ObjectTransformer
            {
                _transformers =
                [
                    owner.Add(new ObjectTransformer_Position()),
                    owner.Add(new ObjectTransformer_Rotation()),
                    owner.Add(new ObjectTransformer_Scale()),
                ],
            }
        );
        // The transformer gets its target before the animator gets the transformer, and both must
        // be ready before Play.
        transformer.Init(_mover);
        var animator = NewObject().Add(new ObjectAnimator());
        animator.Init(transformer);
        return animator;
    }
}
