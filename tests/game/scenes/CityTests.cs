/*
 * Opens the city scene, acts on it as a player would, and reads the residents' animations,
 * positions, sounds and particles after simulated time has run. Each test starts by opening the
 * level, since the three properties look their character up in the current scene at every call.
 * TapUntil keeps tapping until the wanted answer comes, RunUntil lets time pass up to a limit, and
 * AssertAtRest closes most of the tests that follow an act to its end. Several tests turn on the
 * same rule: a ride takes both unicorn and princess, and other answers must neither break it nor
 * be lost to it.
 */
using Brinotak.Game.Scenes.City;

namespace Brinotak.Tests;

public sealed class CityTests : GameTest
{
    private static City_Unicorn Unicorn => The<City_Unicorn>();
    private static City_Mermaid5 Princess => The<City_Mermaid5>();
    private static City_Mermaid6 Singer => The<City_Mermaid6>();

    [Theory]
    [InlineData("unicorn")]
    [InlineData("mermaid_5")]
    public void A_ride_goes_out_at_the_left_and_brings_both_home_from_the_right(string tapped)
    {
        OpenFinished(LEVEL_TYPE.City);
        var (unicorn, princess) = (Unicorn, Princess);
        // Both spots are taken before the ride, because the last checks want the pair back at
        // exactly these positions.
        var (stable, home) = (unicorn.Transform.Position, princess.Transform.Position);

        TapUntil(The<City_Resident>(tapped), () => unicorn.IsRide);
        // The two waits must pass in this order: first beyond -2.5 on the left, then beyond 2.5 on
        // the right. A ride that merely turned round would come back along the left and run out of
        // time in the second wait only if it stopped at home.
        RunUntil(() => Rides() < -2.5f, within: 15);
        RunUntil(() => Rides() > 2.5f, within: 15);
        RunUntil(() => !unicorn.IsRide, within: 7);

        Assert.Equal((stable, home), (unicorn.Transform.Position, princess.Transform.Position));
        Assert.Equal((0, Vector3.One), (princess.Transform.Angle, princess.Transform.Scale));
        AssertAtRest(unicorn, princess);
        Assert.Equal(1, TimesHeard(SOUND_TYPE.a12_mermaid_5_act_unicorn_2));

        // Returns the unicorn's X, and checks the pair each time a wait polls it. So she sits on
        // the unicorn's point, faces forward and neither can be touched throughout both waits, not
        // just at their ends.
        float Rides()
        {
            Assert.Equal(unicorn._point.Position, princess.Transform.Position);
            Assert.True(SkeletonOf(princess).Transform.Scale.X > 0, "She faces back");
            Assert.False(IsTouchable(unicorn) || IsTouchable(princess));
            return unicorn.Transform.Position.X;
        }
    }

    [Fact]
    public void The_unicorn_comes_after_the_princess_and_the_others_in_the_way_of_its_rides()
    {
        Open(LEVEL_TYPE.City);
        Puzzle_ObjectMain[] first =
        [
            Princess,
            Singer,
            The<City_SharkMolot>(),
            The<City_FishGray>(),
            The<City_Jellyfish3>(),
        ];

        // Placing whatever lies in the first slot ends only when the panel offers the unicorn, so
        // the pieces listed above must all be complete by that moment.
        while (!Player.Slots.Any(slot => slot.PuzzleObject == Unicorn.PuzzleObject))
            Player.Place(Player.Slots[0]);

        Assert.All(first, piece => Assert.True(piece.IsCollectComplete, piece.SceneObject.Name));
    }

    [Fact]
    public void The_unicorn_rides_alone_while_the_princess_waits_in_the_panel()
    {
        // The scene has her placed first; a unicorn that need not wait for her may still be asked for a ride.
        Boot.Start(LEVEL_TYPE.City, new Levels { [LEVEL_TYPE.City] = UnicornFirst });
        Player.WaitForLevel(LEVEL_TYPE.City);
        // Before it has been placed the unicorn refuses, and Ride reports that by returning false.
        Assert.False(Unicorn.Ride());
        // Skipping her slot keeps the princess in the panel while the unicorn gets placed. First
        // throws if hers is the only slot left.
        while (!Unicorn.IsCollectComplete)
            Player.Place(Player.Slots.First(slot => slot.PuzzleObject != Princess.PuzzleObject));
        var holder = Princess.Transform.Parent;

        TapUntil(Unicorn, () => Unicorn.IsRide);
        Assert.Same(holder, Princess.Transform.Parent);
        // She is placed while the ride is still under way. It must then end with both at rest and
        // without her riding sound.
        Player.PlacePieces();
        RunUntil(() => !Unicorn.IsRide, within: 30);

        AssertAtRest(Unicorn, Princess);
        Assert.False(Heard(SOUND_TYPE.a12_mermaid_5_act_unicorn_2));

        // Empties the unicorn's list of pieces to be collected first before the level starts, so
        // that the panel can offer it ahead of the princess.
        static SceneObject UnicornFirst()
        {
            var city = CityLevel.Build();
            city.FindAll<Puzzle_Object>()
                .Single(piece => piece.SceneObject.Name == "unicorn")
                ._slotContainer!._objectsCollectFirst.Clear();
            return city;
        }
    }

    [Theory]
    [InlineData("unicorn")]
    [InlineData("mermaid_5")]
    public void Whoever_is_refused_a_ride_still_answers_the_tap(string tapped)
    {
        OpenFinished(LEVEL_TYPE.City);
        var (resident, unicorn) = (The<City_Resident>(tapped), Unicorn);

        // Forty rounds give answers that vary from tap to tap a chance to come up. A ride must not
        // be among them.
        for (var taps = 0; taps < 40; taps++)
        {
            // The treasure is the one thing that the unicorn will not break off.
            unicorn.PuzzleObject.PluginSpine!.PlayAnim("act_treasure_1", isloop: false, isset: true);
            Player.Tap(resident, within: 0.5f);
            Assert.False(unicorn.IsRide);
            Assert.NotEqual("idle", Playing(resident));
            // Long enough for the answer to finish, so that the next round starts from rest.
            Run(2.6f);
            AssertAtRest(resident);
        }
    }

    [Fact]
    public void A_press_in_the_very_frame_in_which_a_ride_begins_disturbs_neither_of_them()
    {
        OpenFinished(LEVEL_TYPE.City);
        var (unicorn, princess) = (The<City_Unicorn>(), The<City_Mermaid5>());

        // Nothing steps between these three calls, so the presses reach both characters in the
        // frame of the ride's start. Calling the handlers directly also passes over the question
        // whether a tap could still hit them.
        unicorn.Ride();
        unicorn.onTouch_Down([]);
        princess.onTouch_Down([]);

        Assert.Equal(("move", "unicorn_move"), (Playing(unicorn), Playing(princess)));
    }

    [Fact]
    public void The_princess_and_the_unicorn_answer_each_other()
    {
        OpenFinished(LEVEL_TYPE.City);

        TapUntil(Unicorn, () => Unicorn._particleSystemTreasure.IsPlaying);
        Assert.Equal("act_treasure", Playing(Princess));

        TapUntil(Princess, () => Playing(Princess) == "unicorn_tap");
        Assert.Equal("act_mermaid", Playing(Unicorn));
        Assert.True(Unicorn._particleSystemHart.Emitting);
        Run(2.5f);
        Assert.False(Unicorn._particleSystemHart.Emitting);
        AssertAtRest(Unicorn, Princess);

        // The hearts are still streaming when this ride begins, so the ride itself has to stop
        // them; above, they stopped by themselves within 2.5 seconds.
        TapUntil(Princess, () => Playing(Princess) == "unicorn_tap");
        Assert.True(Unicorn.Ride());
        Assert.False(Unicorn._particleSystemHart.Emitting);
    }

    [Theory]
    [InlineData(false, "idle")]
    [InlineData(true, "unicorn_move")]
    public void Both_mermaids_answer_the_hammerhead_and_then_carry_on(bool isRiding, string afterwards)
    {
        OpenFinished(LEVEL_TYPE.City);
        var shark = The<City_SharkMolot>();

        TapUntil(shark, () => Playing(shark) == "tap");
        Assert.Equal(("act_shark", "act_sharc"), (Playing(Princess), Playing(Singer)));
        if (isRiding)
        {
            Unicorn.Ride();
            // The event goes straight to her, without a second tap on the shark, once the ride has
            // begun. She must answer it even while riding.
            Princess.PuzzleObject.SendEvent("SharkMolot", []);
            Assert.Equal("act_shark", Playing(Princess));
        }
        Run(2.5f);

        AssertAtRest(Singer);
        // Off a ride she ends idle and touchable. On a ride she goes back to "unicorn_move" and
        // stays out of reach, hence the negated flag.
        Assert.Equal((afterwards, !isRiding), (Playing(Princess), IsTouchable(Princess)));
    }

    [Fact]
    public void The_coral_streams_bubbles_and_takes_no_taps_while_it_wobbles()
    {
        Open(LEVEL_TYPE.City);
        var coral = The<City_Coral>("coral");

        Player.Tap(coral);
        Run(0.4f);
        Assert.True(Heard(SOUND_TYPE.Common_bubbles));
        Assert.Contains(coral._psClick, stream => stream.Count > 0);
        Assert.False(IsTouchable(coral));

        RunUntil(() => IsTouchable(coral), within: 3);
        // Emitting is asked here rather than Count, since bubbles already released can outlive the
        // stream.
        Assert.DoesNotContain(coral._psClick, stream => stream.Emitting);
    }
}
