/*
 * Checks that an object's position, scale and rotation can be saved under a key and loaded again,
 * in local or world terms. The constructor nests turner in mover in home, with a scaled and a
 * mirrored parent, so that local and world values differ. Init stores the "init" snapshot that the
 * tests load without saving it themselves.
 */
using static Brinotak.Game.Motion.ObjectTransformer_Main;

namespace Brinotak.Tests;

public sealed class TransformerTests : MotionTest
{
    private readonly Transform _home;
    private readonly Transform _mover,
        _turner;
    private readonly ObjectTransformer _transformer;

    public TransformerTests()
    {
        _home = Scene.Root.AddChild("home", 1, 1).Transform;
        _home.LocalScale = new(2, 2, 1);
        // In world terms the mover lies at 1 + 2 * 1 = 3 and 1 + 2 * 2 = 5, and its scale is 2 *
        // -0.25 = -0.5 across and 0.5 up.
        _mover = _home.SceneObject.AddChild("mover", 1, 2).Transform;
        _mover.LocalScale = new(-0.25f, 0.25f, 1);
        var turner = _mover.SceneObject.AddChild("turner");
        _turner = turner.Transform;
        // The mirrored parent reverses the turn, so 30 degrees here reads as 330 in world terms.
        _turner.LocalAngle = 30;
        _transformer = turner.Add(
            new ObjectTransformer
            {
                _transformers =
                [
                    turner.Add(new ObjectTransformer_Position()),
                    turner.Add(new ObjectTransformer_Scale()),
                    turner.Add(new ObjectTransformer_Rotation { _transform = _turner }),
                ],
            }
        );
        _transformer.Init(_mover);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_snapshot_puts_a_wanderer_back(bool isLocal)
    {
        _mover.SetParent(null);
        (_mover.Position, _mover.LocalScale, _turner.LocalAngle) = (new(7, 7, 0), new(3, 3, 1), 100);
        _transformer.Load("init", isLocal);
        AssertNear(3, 5, _mover.Position);
        AssertNear(-0.5f, 0.5f, _mover.Scale);
        AssertNear(330, _turner.Angle);
        // Only a local load puts the mover back under its old parent; a world load leaves it
        // without one.
        Assert.Equal(isLocal, _mover.Parent == _home);
        Assert.Equal((_mover, _turner), (_transformer.TransformPosition, _transformer.TransformRotation));
    }

    [Fact]
    public void Only_the_channels_and_keys_asked_for_are_touched()
    {
        _transformer.Save(TRANSFORMER_TYPE.position, "collect", allowResave: true);
        (_mover.Position, _turner.LocalAngle) = (Vector3.Zero, 100);
        // The key is already taken, so this save must leave the stored (3, 5) alone rather than
        // replace it with zero.
        _transformer.Save(TRANSFORMER_TYPE.position, "collect", allowResave: false);
        _transformer.Load("unknown", isLocal: false);
        _transformer.Load(TRANSFORMER_TYPE.scale, "init", isLocal: false);
        Assert.Equal((Vector3.Zero, 100f), (_mover.Position, _turner.LocalAngle));
        AssertNear(-0.25f, 0.25f, _mover.LocalScale);
        AssertNear(3, 5, _transformer.GetInfo(TRANSFORMER_TYPE.position, "collect")!.ValueGlobal);
        Assert.Null(_transformer.GetInfo(TRANSFORMER_TYPE.rotation, "collect"));
    }
}
