/*
 * Checks the helpers that judge whether objects crowd a silhouette, on the real boat level and on
 * plain numbers. The level tests place pieces until the scene reaches the wanted state, holding
 * back those whose silhouettes they still need. Crowd then says what is in sight and what travels
 * together, and Tally names the main coverer.
 */
namespace Brinotak.Tests;

public sealed class CrowdTests : GameTest
{
    [Fact]
    public void A_silhouette_that_waits_for_its_carrier_is_measured_only_once_it_can_be_seen()
    {
        Open(LEVEL_TYPE.Boat);
        var sail = The<Puzzle_Object>("sail");
        var opacity = sail._slotContainer!._points[0]
            ._plugins.OfType<Puzzle_PointPlugin_CollectWait>()
            .Single()
            ._updaterValue;

        // The sail rides on the boat, which is still in the panel, and its silhouette is there with it, unseen.
        Assert.False(Crowd.IsInSight(sail._slotContainer));
        Assert.Equal(0, opacity.CurValue);

        // The sail is held back so that its silhouette is still there once the boat is complete.
        // First throws if only held-back pieces are left in the panel.
        while (!The<Puzzle_Object>("boat").IsCollectComplete)
            Player.Place(
                Player.Slots.First(slot => slot.PuzzleObject.SceneObject.Name is not ("sail" or "boy_1" or "girl_1"))
            );
        // Gives the silhouette time to fade in from 0 to 1.
        Run(2.5f);
        Assert.True(Crowd.IsInSight(sail._slotContainer));
        Assert.Equal(1, opacity.CurValue, 0.01f);
    }

    [Fact]
    public void A_silhouette_on_the_boat_is_not_over_the_sail_that_sails_with_it_but_is_over_a_fish()
    {
        Open(LEVEL_TYPE.Boat);
        var puzzle = (GamePuzzleClass)GameMainClass.instance!;
        while (!The<Puzzle_Object>("boy_1").IsCollectComplete)
            Player.Place(Player.Slots.First(slot => slot.PuzzleObject.SceneObject.Name is not ("paddle" or "girl_1")));
        // The paddle was not placed, so this is the transform of its silhouette on the boat.
        var paddle = The<Puzzle_Object>("paddle")._slotContainer!._points[0].ObjectSize!.Transform;

        Assert.True(Crowd.RidesWith(paddle, The<Puzzle_Object>("sail"), puzzle));
        Assert.False(Crowd.RidesWith(paddle, The<Puzzle_Object>("fish_fly"), puzzle));
        // The boat itself does not count as riding along, although it carries both.
        Assert.False(Crowd.RidesWith(paddle, The<Puzzle_Object>("boat"), puzzle));
    }

    [Fact]
    public void A_tally_names_who_covered_it_while_it_was_crowded_and_otherwise_who_covered_it_most()
    {
        var crowded = new Tally("fish");
        // The grazer adds up to 3.0 and the crowder to just 1.4, so a plain sum would name the
        // wrong one: cover from crowded moments comes first.
        for (var i = 0; i < 10; i++)
            crowded.Add(0.3f, "grazer");
        crowded.Add(0.8f, "crowder");
        crowded.Add(0.6f, "crowder");
        Assert.Equal("crowder", crowded.MainCoverer);

        var calm = new Tally("fish");
        calm.Add(0.3f, "grazer");
        // A moment without cover has no name to give and must not displace the grazer.
        calm.Add(0, null);
        Assert.Equal("grazer", calm.MainCoverer);
    }
}
