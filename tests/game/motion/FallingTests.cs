/*
 * Checks a box that is thrown or merely let go and then falls out of view. The constructor joins
 * the box, the body and Object_Falling on one scene object and calls Init, so a test only has to
 * call Play. The tests count the end callbacks in _ends.
 */
namespace Brinotak.Tests;

public sealed class FallingTests : MotionTest
{
    private readonly ObjectSize _box;
    private readonly Body _body = new();
    private readonly Object_Falling _falling;
    private int _ends;

    public FallingTests()
    {
        _box = NewBox();
        _falling = _box.SceneObject.Add(new Object_Falling { _rigidbody2D = _box.SceneObject.Add(_body) });
        _falling.Init(_box);
    }

    [Fact]
    public void A_throw_spins_with_its_direction_and_ends_just_out_of_view()
    {
        using var sounds = new SoundRecord();
        _falling.Play(new(-1, 0), () => _ends++);
        Assert.True(_body is { Velocity: { X: < 0, Y: 0 }, AngularVelocity: < 0 });
        RunUntil(() => _ends > 0);
        // A further second shows that the end is reported once and that the box has stopped just
        // under the view's lower edge at -1.
        Run(1);
        Assert.InRange(_box.GetObjectRect().Max.Y, -1.15f, -1);
        Assert.Equal(1, _ends);
        Assert.Equal(["Sounds/Effects/Common_fall"], sounds.Paths);
    }

    [Fact]
    public void Something_merely_let_go_is_tossed_up()
    {
        _falling.Play(Vector2.Zero);
        Assert.InRange(_body.Velocity.Y / Contacts.StepTime, 20, 30);
        Assert.Equal(MathF.Sign(_body.Velocity.X), MathF.Sign(_body.AngularVelocity));
    }

    [Fact]
    public void A_stopped_fall_never_reports_its_end()
    {
        _falling.Play(Vector2.One, () => _ends++);
        Step();
        _falling.Stop();
        // Far out of view, so a fall that was still being watched would report its end here.
        _box.Transform.Position = new(9, 0, 0);
        Run(1);
        Assert.Equal((0, false, new Vector3(9, 0, 0)), (_ends, _falling.IsFall, _box.Transform.Position));
    }
}
