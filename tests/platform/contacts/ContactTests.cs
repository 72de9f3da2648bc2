/*
 * Checks which colliders touch, which contact events they raise and in what order, and how a body
 * moves. Shape builds a collider on a new object at the origin, and Listen writes its events into
 * _heard, which the tests read as a log. Contact events come from simulation steps, so a test must
 * call Step or Run before it looks.
 */
namespace Brinotak.Tests;

public sealed class ContactTests : EngineTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// The pairs sit just inside and just outside contact. Circles 0.7 apart both ways are 0.99
    /// from centre to centre and touch; at 0.72 it is 1.02 and they do not, though their bounds
    /// still overlap.
    /// </summary>
    [Theory]
    [InlineData("circle", "circle", 0.7f, 0.7f, true)]
    [InlineData("circle", "circle", 0.72f, 0.72f, false)]
    [InlineData("box", "circle", 0.85f, 0.85f, true)]
    [InlineData("box", "circle", 0.87f, 0.87f, false)]
    [InlineData("box", "box", 0.99f, 0.99f, true)]
    [InlineData("box", "box", 1.01f, 0, false)]
    [InlineData("wedge", "box", 0.45f, 0.45f, true)]
    [InlineData("box", "wedge", -0.55f, -0.55f, false)]
    [InlineData("circle", "wedge", -0.3f, -0.3f, true)]
    [InlineData("circle", "wedge", -0.4f, -0.4f, false)]
    public void Shapes_touch_by_their_outlines_not_their_bounds(
        string first,
        string second,
        float x,
        float y,
        bool touches
    )
    {
        Listen("a", Shape(first));
        // The depth of -50 must make no difference.
        Shape(second).Transform.Position = new(x, y, -50);
        Step(2);
        Assert.Equal(touches, _heard.Contains("a began"));
    }

    [Fact]
    public void A_collider_follows_its_transform_mirrored_and_turned()
    {
        var box = NewObject().Add(new BoxCollider { Size = new(1, 0.2f), Offset = new(0.5f, 0) });
        // The bar runs from 0 to 1 along x; mirrored and doubled it runs from -2 to 0, and turned
        // by 45 degrees it points down and left. Its centre lands at -0.707 both ways.
        box.Transform.LocalScale = new(-2, 1, 1);
        box.Transform.Angle = 45;

        Assert.Equal([box], Contacts.At(new(-1.3f, -1.3f)));
        // Lies within the bar's bounds but off the bar itself; the next point is where the bar
        // would be without the mirroring.
        Assert.Empty(Contacts.At(new(-1.3f, -0.2f)));
        Assert.Empty(Contacts.At(new(0.3f, 0.3f)));
        Assert.Equal(-0.707f, box.Bounds.Center.X, 0.001f);
        box.Enabled = false;
        Assert.Empty(Contacts.At(new(-1.3f, -1.3f)));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("disabled")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    public void A_contact_begins_once_holds_each_step_and_ends_for_both_sides(string how)
    {
        var a = Listen("a", Shape("circle"));
        Listen("b", Shape("box"));
        Run(1);
        Assert.Equal(["a began", "b began", "a held", "b held"], _heard.Take(4));
        // A second's worth of steps, less the one in which the contact began.
        Assert.InRange(_heard.Count(line => line == "b held"), 48, 49);

        if (how == "moved")
            a.Transform.Position = new(5, 0, 0);
        else if (how == "disabled")
            a.Enabled = false;
        else if (how == "deactivated")
            a.SceneObject.SetActive(false);
        else
            a.SceneObject.Destroy();
        Run(1);
        // The end is told to both sides, even when one was destroyed, and nothing is held after
        // it.
        Assert.Equal(["b held", "a ended", "b ended"], _heard.TakeLast(3));
    }

    [Fact]
    public void Food_that_is_eaten_in_one_contact_is_not_offered_to_a_second_eater()
    {
        var food = Shape("circle");
        Shape("box");
        Shape("box");
        var meals = 0;
        food.ContactHeld += _ =>
        {
            meals++;
            // Switched off inside its own handler: the second box overlaps it as well, but must
            // not raise another event.
            food.SceneObject.SetActive(false);
        };
        Run(0.2f);
        Assert.Equal(1, meals);

        food.SceneObject.SetActive(true);
        Run(0.2f);
        Assert.Equal(2, meals);
    }

    [Fact]
    public void A_body_rests_until_it_is_dynamic_and_then_flies_its_arc()
    {
        var body = NewObject().Add(new Body { Mass = 0.5f });
        // A force on a body that is not dynamic is dropped, not saved up; otherwise it would add
        // to the flight below.
        body.AddForce(new(100, 100));
        Run(1);
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        body.Type = BodyType.Dynamic;
        // A force acts for one step. 25 on a mass of 0.5 gives a speed of 1 if a step is 0.02
        // seconds, hence 1 unit in a second; upwards the speed is 2, less the fall of 9.81 / 2.
        body.AddForce(new(25, 50));
        body.AddTorque(50);
        Run(1);
        Assert.Equal(1, body.Transform.Position.X, 0.001f);
        Assert.Equal(2 - 9.81f / 2, body.Transform.Position.Y, 0.001f);
        Assert.Equal(57.3f, body.Transform.Angle, 0.01f);
    }

    [Fact]
    public void Held_contacts_allocate_nothing()
    {
        Shape("circle").ContactHeld += _ => { };
        Shape("box");
        Shape("wedge");
        // Lets the contacts begin before measuring, so that only held ones are counted.
        Step(10);
        Assert.Equal(0, BytesAllocatedBy(() => Step(60)));
    }

    /// <summary>
    /// Any other name gives the wedge, a right triangle that fills the lower left half of the box.
    /// </summary>
    private static Collider Shape(string kind) =>
        NewObject()
            .Add<Collider>(
                kind switch
                {
                    "circle" => new CircleCollider(),
                    "box" => new BoxCollider(),
                    _ => new PolygonCollider { Points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f)] },
                }
            );

    private Collider Listen(string name, Collider collider)
    {
        collider.ContactBegan += _ => _heard.Add($"{name} began");
        collider.ContactHeld += _ => _heard.Add($"{name} held");
        collider.ContactEnded += _ => _heard.Add($"{name} ended");
        return collider;
    }
}
