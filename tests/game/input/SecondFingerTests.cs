/*
 * Plays with two fingers at once: Player moves the first, while Controls reports presses and
 * releases for the finger numbered Second. The tests overlap the two touches on pieces,
 * characters, buttons and popups, and check that one finger's release or press does not upset what
 * the other began. Spots are generally found before the overlap, because panels and popups move
 * once touched.
 */
namespace Brinotak.Tests;

/// <summary>A small hand seldom touches the screen with one finger only.</summary>
public sealed class SecondFingerTests : LaunchTest
{
    private const int Second = 1;

    [Fact]
    public void A_piece_stays_with_the_finger_that_picked_it_up()
    {
        Open(level => level.Piece<Puzzle_ObjectMain>("crab", at: (-0.5f, 0)));
        var slot = Player.Slots[0];
        var spot = Player.WaitForSpot(slot._touchObject);
        Player.Press(spot);
        Run(0.5f);
        // The second finger lands almost on top of the first, so both are over the same piece.
        Controls.ReportPress(Player.Pixel(spot + new Vector2(0.03f, 0)), Second);
        Run(0.5f);

        Player.MoveTo(new(0.5f, 0));
        Controls.ReportRelease(Player.Pixel(spot), Second);
        Run(0.5f);
        Assert.True(Vector2.Distance(new(0.5f, 0), slot._slotContainer!._transform.Position.XY()) < 0.1f);
        // One tap sound and no take sound show that the second finger neither picked the piece up
        // again nor dropped it.
        Assert.Equal((1, 0), (TimesHeard(SOUND_TYPE.Common_puzzle_tap), TimesHeard(SOUND_TYPE.Common_take_item)));

        // Back at the piece's own place, the first finger's release must still place it.
        Player.MoveTo(new(-0.5f, 0));
        Player.Release();
        RunUntil(() => slot.PuzzleObject.IsCollectComplete, within: 1);
    }

    [Fact]
    public void The_panel_stays_aside_for_one_piece_while_another_is_let_go()
    {
        Open(level =>
        {
            level.Piece<Puzzle_ObjectMain>("crab", at: (1.25f, 0));
            level.Piece<Puzzle_ObjectMain>("fish_cloun", at: (-0.5f, 0));
        });
        var panel = The<PuzzlePanel>().Transform;
        var resting = panel.Position.X;
        // Both spots are read while the panel rests; once a piece is held the panel moves aside
        // and the slots may no longer be there.
        var (crab, fish) = (SpotOnPiece("crab"), SpotOnPiece("fish_cloun"));

        Controls.ReportPress(Player.Pixel(fish), Second);
        Player.Press(crab);
        Run(1);
        var aside = panel.Position.X;
        Controls.ReportRelease(Player.Pixel(fish), Second);
        Run(1);
        Assert.True(aside > resting);
        // Letting the fish go must not bring the panel back while the crab is held; it returns
        // only after the first finger's release below.
        Assert.Equal(aside, panel.Position.X);

        Player.Release();
        Run(1);
        Assert.Equal(resting, panel.Position.X);
        Player.PlacePieces();
        Player.Click(BUTTONS_TYPE.Next);
    }

    [Theory]
    [InlineData(LEVEL_TYPE.North, "bucket", "orca", "act_fish_start")]
    [InlineData(LEVEL_TYPE.Pirate, "ship", "parrot", "move")]
    public void A_press_that_lands_just_as_another_sets_a_character_off_does_not_cut_in(
        LEVEL_TYPE scene,
        string first,
        string second,
        string key
    )
    {
        OpenFinished(scene);
        var (cause, character) = (The<Puzzle_ObjectMain>(first), The<Puzzle_ObjectMain>(second));
        // Several times over, for both sides of a coin.
        for (var round = 0; round < 4; round++)
        {
            // Whoever became touchable last hears of a press last.
            Player.Tap(character);
            // Waiting for a spot ensures that the character can be touched again after its own
            // tap, so the coming press would be able to start something.
            var spot = Player.Pixel(Player.WaitForSpot(character.PuzzleObject._touchObject));
            // Reported without a step, so that it is still pending when the cause is tapped with
            // no waiting allowed.
            Controls.ReportPress(spot, Second);
            Player.Tap(cause, within: 0);
            Controls.ReportRelease(spot, Second);
            Step(2);

            // The animation set off by the cause must win over the character's own reaction to the
            // press.
            Assert.Equal(key, Playing(character));
            RunUntil(() => IsTouchable(character), within: 10);
        }
    }

    [Fact]
    public void Two_buttons_pressed_together_open_one_popup()
    {
        Launch();
        var (apps, rate) = (SpotOnButton(BUTTONS_TYPE.Apps), SpotOnButton(BUTTONS_TYPE.Rate));

        // Rate is held down first and released only after Apps has opened its popup, which must
        // block the late click.
        Controls.ReportPress(Player.Pixel(rate), Second);
        Player.Tap(apps);
        WaitFor(POPUP_TYPE.Parentlock);
        Controls.ReportRelease(Player.Pixel(rate), Second);
        Run(1);

        Assert.Equal(ANIMATION_STATE.hide, Popups.Get(POPUP_TYPE.Rate)!.AnimationState);
        PassGate();
        Player.WaitForLevel(LEVEL_TYPE.Info);
    }

    [Fact]
    public void A_button_that_goes_away_under_a_resting_finger_comes_back_unpressed()
    {
        Launch();
        Player.Click(BUTTONS_TYPE.Rate);
        WaitFor(POPUP_TYPE.Rate);
        var agree = Popups.Get(POPUP_TYPE.Rate)!.GetButton(BUTTONS_TYPE.Popup_Ok)!;
        var face = agree.GetPlugin<ButtonPlugin_Touch>()!._touchTransform;
        // Remembered before the press, since the button's plugin changes this scale while a finger
        // rests on it.
        var atRest = face.LocalScale;
        var spot = Player.Pixel(Player.WaitForSpot(agree._touchObject));
        Controls.ReportPress(spot, Second);
        Run(0.5f);
        Assert.NotEqual(atRest, face.LocalScale);

        // Closes the popup while the second finger still rests on the other button. The release
        // comes when that button is gone, so it cannot be relied on to restore the scale.
        Player.Click(BUTTONS_TYPE.Popup_Remind);
        Run(1);
        Controls.ReportRelease(spot, Second);
        Player.Click(BUTTONS_TYPE.Rate);
        WaitFor(POPUP_TYPE.Rate);
        Run(0.5f);

        Assert.Equal(atRest, face.LocalScale);
    }

    private static Vector2 SpotOnPiece(string name) =>
        Player.WaitForSpot(Player.Slots.Single(slot => slot.PuzzleObject.SceneObject.Name == name)._touchObject);

    private static Vector2 SpotOnButton(BUTTONS_TYPE type) =>
        Player.WaitForSpot(GameMainClass.instance._buttonsController!.GetButton(type)!._touchObject);
}
