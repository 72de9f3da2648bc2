/*
 * Checks the tutorial hand: when it comes up, where its tip goes and what sends it away. Most
 * tests open a level, move game time on with Run or RunUntil, and read the hand through the
 * properties at the top. RunUntil gives back the seconds it took, so a delay can be asserted as a
 * number. The last test adds its own hints and drives the controller directly.
 */
using Brinotak.Game.Scenes.Ship;

namespace Brinotak.Tests;

public sealed class HintTests : GameTest
{
    private static TutorialFinger Hand => The<TutorialFinger>();

    /// <summary>
    /// Goes false in the pause between two repeats as well, as the first test shows, so several
    /// tests read Hand.IsShow to learn that a hint is over.
    /// </summary>
    private static bool IsShown => Hand._containerGO.IsActive;

    private static Vector2 Tip => Hand.Transform.Position.XY();

    [Fact]
    public void The_hand_presses_a_piece_drags_to_its_place_at_a_unit_a_second_lifts_and_repeats()
    {
        Open(level => level.Piece<Ship_Crab>("crab", at: (-0.5f, -0.5f)));
        var piece = Player.Slots[0].Transform.Position.XY();
        var place = new Vector2(-0.5f);

        RunUntil(() => IsShown, within: 1.1f);
        Assert.Equal(piece, Tip);
        Assert.Equal(0.8f, RunUntil(() => Heard(SOUND_TYPE.Tutorial_TouchDown)), 0.05f);
        // Waits for the first movement so that the next line times the drag alone. At one unit a
        // second, the seconds it takes equal the distance.
        RunUntil(() => Tip != piece);
        Assert.Equal(Vector2.Distance(piece, place), RunUntil(() => Tip == place), 0.05f);
        RunUntil(() => !IsShown, within: 1);
        Assert.Equal(2, RunUntil(() => IsShown), 0.05f);
        Assert.Equal(piece, Tip);
    }

    /// <summary>
    /// The delay is 1 second with nothing finished and 5 after one puzzle; at 10 and 20 puzzles it
    /// equals the count.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 5)]
    [InlineData(9, 5)]
    [InlineData(10, 10)]
    [InlineData(20, 20)]
    public void Only_touching_an_object_ends_it_and_it_waits_longer_for_a_practised_child(int finished, float seconds)
    {
        Open(level => level.Piece<Ship_Crab>("crab", at: (-0.5f, -0.5f)));
        for (var i = 0; i < finished; i++)
            ConfigGames.AddPuzzleCollectCount();
        RunUntil(() => IsShown);
        Player.Tap(Vector2.Zero);
        Assert.True(IsShown);

        Player.Press(Player.WaitForSpot(Player.Slots[0]._touchObject));
        // Held for longer than the longest delay tested, 20 seconds, so a hand that came back
        // during the touch would be caught. The wait measured below starts at the release.
        Run(25);
        Assert.False(Hand.IsShow || IsShown);
        Player.Release();

        Assert.Equal(seconds, RunUntil(() => IsShown), 0.05f);
    }

    /// <summary>What the finger lands on, and whether the hand gives way to it.</summary>
    [Theory]
    [InlineData("water", false)]
    [InlineData("piece", true)]
    [InlineData("still", true)]
    [InlineData("hider", true)] // lets go of the finger at once, while it answers
    public void The_hand_gives_way_to_a_touch_of_any_object_and_to_nothing_else(string touched, bool givesWay)
    {
        Open(level =>
        {
            level.Piece<Ship_Crab>("crab", at: (-0.5f, -0.5f));
            level.Prop<Puzzle_ObjectMain>("crab", at: (0.5f, 0.5f)).Named("still");
            level.Prop<Ship_FishCloun>("fish_cloun", at: (-0.5f, 0.5f)).Moves().Named("hider");
        });
        RunUntil(() => IsShown);

        Player.Press(
            touched switch
            {
                "water" => Vector2.Zero,
                "piece" => Player.WaitForSpot(Player.Slots[0]._touchObject),
                _ => Player.WaitForSpot(The<Puzzle_Object>(touched)._touchObject),
            }
        );
        Run(3);

        Assert.Equal(givesWay, !Hand.IsShow);
    }

    [Fact]
    public void A_place_behind_the_panel_is_shown_only_when_no_other_is_left_and_a_finished_puzzle_has_no_hint()
    {
        Open(level =>
        {
            // Renamed because both pieces use the crab art: the Single call below finds the other
            // one by the name "crab" and throws if two match.
            level.Piece<Ship_Crab>("crab", at: (1.5f, -0.6f)).Named("hidden").Moves();
            level.Piece<Puzzle_ObjectMain>("crab", at: (-0.5f, 0.5f));
        });
        var hint = The<TutorialController_InfoDrag>();
        // Each tap ends the hint and makes the game choose again, so one lucky choice cannot pass
        // the test.
        for (var i = 0; i < 10; i++)
        {
            Player.Tap(Player.Slots[0]._touchObject);
            RunUntil(() => IsShown);
            Assert.Equal(-0.5f, hint._pointsTo[0].Position.X);
        }

        Player.Place(Player.Slots.Single(slot => slot.PuzzleObject.SceneObject.Name == "crab"));
        RunUntil(() => IsShown);
        Assert.Equal(1.5f, hint._pointsTo[0].Position.X);

        Player.PlacePieces();
        Run(10);
        Assert.False(Hand.IsShow);
    }

    [Fact]
    public void No_hand_appears_behind_a_popup()
    {
        Open(LEVEL_TYPE.Ship);
        PopupsController.instance!.Show([POPUP_TYPE.Rate]);

        // Outlasts the first delay of about a second, after which the hand would have come up in
        // this level.
        Run(3);

        Assert.False(Hand.IsShow);
    }

    [Fact]
    public void The_back_key_takes_the_hand_away_at_once()
    {
        Open(LEVEL_TYPE.Ship);
        RunUntil(() => IsShown);

        Player.PressBack();

        Assert.False(IsShown);
        Assert.Null(TutorialController.instance);
    }

    [Fact]
    public void The_hand_can_also_follow_a_path_circle_and_tap()
    {
        Open(level => level.Prop<Puzzle_ObjectMain>("crab", at: (0, 0)));
        var (hints, hand) = (TutorialController.instance!, Hand);
        hand._moveTouch = NewObject().Add(new TutorialFinger_MoveTouch());
        hand._moveRotation = NewObject().Add(new TutorialFinger_MoveRotation());
        var (a, b, gone, c) = (Point(0, 0), Point(0.5f, 0), Point(9, 9), Point(0.5f, 0.5f));
        // An inactive point must be left out: the path goes from b straight to c, and the tap
        // lands on c although gone is listed first.
        gone.SceneObject.SetActive(false);
        hints._infos.AddRange(
            NewObject("path").Add(new TutorialController_InfoMove { _pointsPath = [a, b, gone, c] }),
            NewObject("turn")
                .Add(
                    new TutorialController_InfoRotation
                    {
                        _points = [b],
                        _radius = 0.25f,
                        _turnCount = 0.25f,
                    }
                ),
            NewObject("tap").Add(new TutorialController_InfoTouch { _points = [gone, c] })
        );
        // Comes after the hints are added and before the first Show.
        hints.Init();

        // Neither an index of 9 nor the name "drag" may bring up a hint here.
        hints.Show(9);
        hints.Show("drag");
        Assert.False(hints.IsShow);
        Follows("path", new(0, 0), new(0.5f, 0), new(0.5f, 0.5f));
        // A circle of radius 0.25 around b at (0.5, 0) starts on its right at (0.75, 0); a quarter
        // turn anticlockwise ends above it at (0.5, 0.25).
        Follows("turn", new(0.75f, 0), new(0.5f, 0.25f));
        Follows("tap", new Vector2(0.5f, 0.5f));

        static Transform Point(float x, float y) => Scene.Root.AddChild("point", x, y).Transform;

        // Waits for the stops one after another, so reaching them in another order runs out of
        // time. The hand must then hide by itself before Hide clears the way for the next hint.
        void Follows(string name, params Vector2[] stops)
        {
            hints.Show(name);
            foreach (var stop in stops)
                RunUntil(() => IsShown && Vector2.Distance(Tip, stop) < 0.001f, within: 3.5f);
            RunUntil(() => !IsShown, within: 2.5f);
            hints.Hide();
        }
    }
}
