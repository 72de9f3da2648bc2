/*
 * Plays the show that ends a level, in which bubbles rise over a blurred and locked scene, and
 * checks its length, its layout and the reuse of bubbles. Each test gets a controller freshly
 * built from the template, starts it with Play and follows the live bubbles in Items. A bubble
 * that is popped or gone returns to its pool, and later shows take it out again.
 */
namespace Brinotak.Tests;

public sealed class LevelCompleteTests : TouchTest
{
    private readonly LevelComplete_Controller _show;

    public LevelCompleteTests() => _show = LevelCompleteTemplate.Build(NewObject());

    [Fact]
    public void For_nine_seconds_bubbles_rise_over_a_blurred_scene_that_cannot_be_touched()
    {
        using var heard = new SoundRecord();
        var character = Square("piece", canMove: false);
        var isOver = false;
        Cameras._blur = NewObject().Add(new Blur { Enabled = false });
        _show.Play(() => isOver = true);

        Assert.InRange(_show.Items.Count, 1, 3);
        // The top edge is measured, not the centre, so the whole bubble starts below -1.
        Assert.All(_show.Items, item => Assert.True(item._objectSize.GetObjectRect().Max.Y < -1));
        Assert.True(character.IsLockToCheck && Cameras._blur.Enabled);
        Assert.Equal(["Sounds/Effects/Common_finish"], heard.Paths);
        Assert.Equal(9, RunUntil(() => isOver), 0.04f);

        Assert.False(character.IsLockToCheck);
        Assert.True(_show.Items.Count > 10);
        Assert.All(
            _show.Items,
            item => Assert.InRange(MathF.Abs(item.Transform.Position.X), 0, HalfView - item._objectSize.Size.X / 2)
        );
        // Items must already run from the farthest to the nearest, larger Z being farther.
        Assert.Equal(_show.Items, _show.Items.OrderByDescending(item => item.Transform.Position.Z));
        RunUntil(() => _show.Items.Count == 0, within: 8);
    }

    [Theory]
    [InlineData(-0.5f)]
    [InlineData(1)]
    public void A_popped_bubble_goes_back_once_and_comes_out_whole(float height)
    {
        using var heard = new SoundRecord();
        _show.Play(null);
        _show.Stop();
        // The last item is the nearest to the camera, so a tap on it cannot be caught by another
        // bubble lying over it.
        var bubble = _show.Items[^1];
        var returns = 0;
        bubble.OnItem_SetPool += _ => returns++;
        RunUntil(() => bubble.Transform.Position.Y > height);

        Tap(bubble.Transform.Position.X, bubble.Transform.Position.Y - 0.05f);
        Assert.Matches(@"/Common_bubble\d$", heard.Paths.Last());
        Assert.DoesNotContain(bubble.SceneObject.FindAll<SpriteRenderer>(), picture => picture.Enabled);
        Assert.All(bubble.SceneObject.FindAll<ParticleSystem>(), pop => Assert.NotEqual(0, pop.Count));

        Assert.InRange(RunUntil(() => returns > 0), 0.2f, 1.8f);
        // Leaves time for a second return, which would put the same bubble into its pool twice.
        Run(6);
        Assert.Equal(1, returns);
        // Another bubble may be drawn first, so shows are repeated, up to thirty times, until this
        // one is out again.
        for (var shows = 0; !_show.Items.Contains(bubble); shows++)
        {
            Assert.True(shows < 30);
            _show.Play(null);
        }
        Assert.All(bubble.SceneObject.FindAll<SpriteRenderer>(), picture => Assert.True(picture.Enabled));
    }

    [Fact]
    public void One_show_after_another_goes_round_the_pools_across_scenes()
    {
        var used = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                var show = LevelCompleteTemplate.Build(NewObject());
                // One prefab per pool makes the passenger's picture enough to tell which pool a
                // bubble came from.
                show._pools.ForEach(pool => pool._prefabs = [.. pool._prefabs.Take(1)]);
                show.Play(null);
                return show._pools.FindIndex(pool =>
                    Passenger(pool._prefabs[0]()) == Passenger(show.Items[0].SceneObject)
                );
            })
            .ToList();

        // The turn outlives each controller, so the first index depends on earlier shows. Starting
        // at 2, the five shows must use 2, 0, 1, 2, 0.
        Assert.Equal(Enumerable.Range(used[0], 5).Select(index => index % 3), used);
    }

    private static Drawing? Passenger(SceneObject bubble) => bubble.Find("passenger")!.Get<SpriteRenderer>()!.Sprite;
}
