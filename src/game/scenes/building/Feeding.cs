namespace Brinotak.Game.Scenes;

/// <summary>The wiring of a bucket, the food that it hands out, and those who eat it.</summary>
public static class Feeding
{
    /// <summary>At this mass a morsel flies on at the speed of the hand that threw it.</summary>
    private const float MorselMass = 0.2f;

    /// <summary>Against the usual way round, so that a thrown morsel tumbles forwards and comes down head first.</summary>
    private const float MorselTorque = -50;

    /// <summary>The bottom of an eater that takes no food, or a fish would be gone as it left a bucket at its feet.</summary>
    private const float LegShare = 1 / 3f;

    /// <summary>Puts a morsel with this art under every finger that presses the bucket.</summary>
    public static Actor<T> Serves<T>(this Actor<T> bucket, string food, float scale = 1)
        where T : Food_Bucket
    {
        var level = bucket.Level;
        var pool = Widgets.Pool(level.Root, "food", () => Morsel(level, food, scale));
        bucket.Plugin(new Puzzle_ObjectPlugin_ObjectGenerator { _objectPool = pool });
        bucket.Main._jellies.Add(bucket.Router._jelly);
        return bucket;
    }

    /// <summary>Is offered any food that is brought to its head or body.</summary>
    /// <param name="finShare">The top of its art that is only a fin, beside which a fish would vanish in open water.</param>
    public static Actor<T> Eats<T>(this Actor<T> eater, float finShare = 0)
        where T : Puzzle_ObjectMain
    {
        var (box, appetite) = (eater.Extent, eater.Body.AddChild("appetite"));
        var legs = new Vector2(0, LegShare * box.Size.Y);
        var fin = new Vector2(0, finShare * box.Size.Y);
        appetite.Add(new BoxCollider { Offset = box.Center + (legs - fin) / 2, Size = box.Size - legs - fin });
        appetite.Add(new Puzzle_ObjectCollider { _parentScript = eater.Main });
        return eater;
    }

    private static SceneObject Morsel(Level level, string art, float scale)
    {
        var food = level.Extra<Common_ObjectFood>(art, scale).OwnTap().Drags();
        var (root, touch) = (food.Root, food.Router._touchObject);
        root.Add(new ObjectPoolItem());
        touch._velocity = root.Add(
            new TouchObject_Velocity { velocityDircetionType = TouchObject_Velocity.VELOCITY_DIRECTION_TYPE.xy }
        );
        food.Plugin(
            new Puzzle_ObjectPlugin_Collision { _collider2D = root.Add(new CircleCollider { Radius = 0.05f }) }
        );
        food.Main._falling = root.Add(
            new Object_Falling { _rigidbody2D = root.Add(new Body { Mass = MorselMass }), _kTorque = MorselTorque }
        );
        return root;
    }
}
