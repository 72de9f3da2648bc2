using Brinotak.Game.Scenes.Ship;

namespace Brinotak.Tests;

/// <summary>The toddler's minder notices a character that never comes back, and one that ignores a tap.</summary>
public sealed class MinderTests : GameTest
{
    public static TheoryData<string, string> Faults =>
        new()
        {
            { "", "" },
            { "runaway", "fish_yellow (Runaway) in Ship was out of view or untouchable" },
            { "deaf", "A tap on crab (Puzzle_ObjectMain) in Ship went unanswered." },
            { "hoarder", "The number of objects keeps growing in Ship" },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_check_up_fails_on_the_planted_fault_and_names_its_character(string fault, string message)
    {
        Open(level =>
        {
            level.Piece<Ship_Crab>("crab", at: (-0.5f, -0.75f)).Moves();
            level.Piece<Ship_FishYellow>("fish_yellow", at: (0.3f, 0.2f)).Moves();
            if (fault == "runaway")
                level.Piece<Runaway>("fish_yellow", at: (0.6f, 0.3f)).Moves();
            if (fault == "hoarder")
                level.Prop<Hoarder>("bottle", at: (0.9f, -0.75f)).Flinches();
            if (fault == "deaf")
                level.Piece<Puzzle_ObjectMain>("crab", at: (0.5f, -0.75f)).OwnTap();
        });
        var minder = new Minder();
        var steadyFrame = Player.RunFrame;
        Player.RunFrame = () =>
        {
            steadyFrame();
            minder.Watch();
        };
        try
        {
            // Two, as the toddler comes back in between: a count is judged over a longer while than one.
            var checkUp = Record.Exception(() =>
            {
                minder.CheckUp();
                minder.CheckUp();
            });

            Assert.Equal(
                message,
                checkUp is ToolException ? checkUp.Message[..message.Length] : checkUp?.Message ?? ""
            );
        }
        finally
        {
            Player.RunFrame = steadyFrame;
        }
    }

    [Fact]
    public void A_knocked_down_part_of_the_sand_castle_offers_no_spot_to_tap()
    {
        OpenFinished(LEVEL_TYPE.Beach);
        var part = The<Puzzle_Object>("left bastion");

        Player.Press(Player.WaitForSpot(part._touchObject));
        Run(3);
        Player.Release();
        Run(1);

        Assert.Equal(0, part._objectSize.GetObjectRect().Height);
        Assert.Null(Player.SpotOn(part._touchObject));
    }

    /// <summary>A prop that keeps a new object every few seconds and lets none go.</summary>
    private sealed class Hoarder : Puzzle_ObjectMain
    {
        private double _next;

        protected override void OnUpdate()
        {
            if (Time.Now < _next)
                return;
            _next = Time.Now + 5;
            SceneObject.AddChild(new SceneObject("keepsake"));
        }
    }

    /// <summary>A fish that swims off the side of the view once placed, and stays there.</summary>
    private sealed class Runaway : Puzzle_ObjectMain
    {
        public override void setCollect_Complete() => Tween.Move(SceneObject, 0, x: 5).Speed(0.3f);
    }
}
