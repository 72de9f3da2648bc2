namespace Brinotak.Tests;

public sealed class ShotTests : GameTest
{
    [Fact]
    public void The_ranges_cover_a_walkers_way_at_its_own_height_and_leave_out_one_who_stays_put()
    {
        OpenFinished(LEVEL_TYPE.Whale);
        var (star, whale) = (The<Puzzle_Object>("star"), The<Puzzle_Object>("whale"));
        var home = star._objectSize!.GetObjectRect();

        var (walker, swept) = Assert.Single(Shot.Sweep([star, whale]));

        // The starfish creeps to and fro, its middle between x -1 and 0.55: how far it gets in a while is chance.
        Assert.Same(star, walker);
        Assert.True(swept.Width > 2 * home.Width, $"{swept}");
        Assert.True(swept.Min.X > -1 - home.Width && swept.Max.X < 0.55f + home.Width, $"{swept}");
        Assert.Equal(home.Height, swept.Height, 0.01f);
    }
}
