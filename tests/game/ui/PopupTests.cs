/*
 * Checks chains of popups: the dimming behind them, the blocking of touches, the sum that guards
 * the gate, and the report at the end. Show takes a list of kinds and a callback, here Note, which
 * files each report in _results. An empty _results therefore means that the chain has not
 * reported, while one empty entry means that it ended with no answer. Other tests check the texts
 * in all languages and a promoted app's block.
 */
namespace Brinotak.Tests;

public sealed class PopupTests : LaunchTest
{
    private readonly List<object[]> _results = [];

    [Fact]
    public void A_chain_stays_dimmed_between_its_popups_and_reports_once_at_each_end()
    {
        Launch();
        var shown = 0;
        Popups.Show((_, _) => shown++, Note, [POPUP_TYPE.Rate, POPUP_TYPE.Parentlock]);
        Player.Click(BUTTONS_TYPE.Popup_Ok);

        // The condition runs again and again while waiting, so the assertion inside catches even a
        // brief loss of dimming between the two popups.
        RunUntil(() =>
        {
            Assert.Equal(0.75f, Dimming);
            return Gate.AnimationState == ANIMATION_STATE.show;
        });
        Assert.Empty(_results);
        PassGate();
        Run(0.1f);

        Assert.Equal((1, 0f, POPUP_TYPE.NONE), (shown, Dimming, Popups.PopupShow));
        Assert.Equal([true], Assert.Single(_results));
    }

    [Fact]
    public void Nothing_behind_a_popup_can_be_touched_until_it_has_closed()
    {
        Launch();
        var sound = GameMainClass.instance._buttonsController!.GetButton(BUTTONS_TYPE.Sound)!;
        Popups.Show([POPUP_TYPE.Exit]);
        Poke(sound);
        Assert.True(ConfigGames.IsSound);

        Player.Click(BUTTONS_TYPE.Popup_Cancel);
        Run(0.5f);
        // The same poke that did nothing under the popup now switches the sound off, which proves
        // that the first one was aimed at a working button.
        Poke(sound);
        Assert.False(ConfigGames.IsSound);
    }

    [Fact]
    public void The_gate_confirms_only_the_sum_and_takes_three_digits_at_most()
    {
        Launch();
        Popups.Show(Note, [POPUP_TYPE.Parentlock]);
        WaitFor(POPUP_TYPE.Parentlock);
        AssertConfirmable(false);
        TypeIn(Sum);
        AssertConfirmable(true);

        // Four more digits are offered but only three are kept. With a sum of 12 the text would be
        // "120", with 7 it would be "700"; either way it is no longer the sum.
        for (var i = 0; i < 4; i++)
            Poke(Gate._buttonNumbers[0]);
        Assert.Equal($"{Sum}00"[..3], Gate._textAnswer.Text);
        AssertConfirmable(false);
        // A press on the unconfirmable button must leave the gate open and report nothing.
        Poke(Gate._buttonOk);
        Run(1);
        Assert.Empty(_results);

        Poke(Gate._buttonEsc);
        Assert.Equal("", Gate._textAnswer.Text);
        PassGate();
        Assert.Equal([true], Assert.Single(_results));

        // The last answer must not open it again.
        Popups.Show(Note, [POPUP_TYPE.Parentlock]);
        WaitFor(POPUP_TYPE.Parentlock);
        AssertConfirmable(false);

        // Checks the touch and the look together: the button takes touches and wears skin 1 only
        // while the answer is right.
        static void AssertConfirmable(bool isRight)
        {
            Assert.Equal(isRight, Player.IsTouchable(Gate._buttonOk._touchObject));
            Assert.Equal(isRight ? 1 : 0, Gate._buttonOk.GetPlugin<ButtonPlugin_Skin>()!.SkinId);
        }
    }

    /// <summary>
    /// The times catch the first popup just asked for, shortly after, and settled; the last case
    /// presses back soon after the first popup was agreed to.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.1f, false)]
    [InlineData(1, false)]
    [InlineData(0.1f, true)]
    public void The_back_key_ends_a_chain_unanswered_and_popups_work_in_the_next_level(float after, bool isAgreed)
    {
        Open(LEVEL_TYPE.Ship);
        Popups.Show(Note, [POPUP_TYPE.Rate, POPUP_TYPE.Parentlock]);
        if (isAgreed)
            Player.Click(BUTTONS_TYPE.Popup_Ok);
        Run(after);

        Player.PressBack();
        Player.WaitForLevel(LEVEL_TYPE.Menu);

        Assert.Equal((false, 0f, POPUP_TYPE.NONE), (Popups.IsOpen(), Dimming, Popups.PopupShow));
        Assert.All(Popups._popups, popup => Assert.False(popup.SceneObject.IsActive));
        // Leaving by the back key drops the callback altogether, even if the first popup was
        // already agreed to.
        Assert.Empty(_results);
        // A whole new chain is run from the menu to show that the abandoned one left nothing
        // stuck.
        Player.Click(BUTTONS_TYPE.Rate);
        Player.Click(BUTTONS_TYPE.Popup_Ok);
        PassGate();
        Assert.Single(Host.OpenedUrls);
    }

    [Fact]
    public void A_kind_with_no_popup_is_logged_and_ends_the_chain_with_no_result()
    {
        Launch();
        // Takes the gate out of the list, so the chain finds no popup for its second kind.
        Popups._popups.Remove(Gate);
        Popups.Show(Note, [POPUP_TYPE.Rate, POPUP_TYPE.Parentlock]);

        Player.Click(BUTTONS_TYPE.Popup_Ok);
        Run(1);

        ExpectError("Parentlock");
        // The callback still runs once, but with an empty array, unlike after the back key, where
        // it does not run.
        Assert.Empty(Assert.Single(_results));
        Assert.Equal((0f, POPUP_TYPE.NONE), (Dimming, Popups.PopupShow));
        Player.Click(BUTTONS_TYPE.Sound);
    }

    [Fact]
    public void Every_language_has_every_text_and_it_fits_without_shrinking_to_nothing()
    {
        Launch();
        var languages = Directory.GetDirectories(Path.Combine(Host.AssetsFolder, "Localization"));
        // Guards the loops below against a missing folder; adding a language means raising this
        // number.
        Assert.Equal(34, languages.Length);
        foreach (var language in languages.Select(Path.GetFileName))
        foreach (var text in Popups._popups.SelectMany(popup => popup._localTexts))
        {
            Localization.setLanguageCode(language!);
            // English must not fill the gap here, or a missing translation would go unseen.
            Assert.NotEqual("[NULL]", Localization.getLocalizedString(text._localKey, useBaseLang: false));
            text.Refresh();

            var label = text._textLabel!;
            var size = label.LocalBounds.Size;
            // The text must fit its box both ways and still be taller than 0.08, so it cannot pass
            // by shrinking away.
            Assert.True(size.X <= label.Box.X && size.Y <= label.Box.Y && size.Y > 0.08f, $"{label.Text} takes {size}");
        }
    }

    [Fact]
    public void A_promoted_app_block_shows_its_texts_and_opens_its_page()
    {
        Launch("de-AT");
        var block = NewObject()
            .Add(
                new Popup_Cross_Block
                {
                    _ico = new(),
                    _textCaption = new(),
                    _textDescription = new(),
                }
            );

        block.Init(new() { _captionKey = "rate_later", _bundleId = "42" });
        // The bundle id becomes the number at the end of the page that is opened.
        block.OnButtonGeneral_Click();

        Assert.Equal("Später", block._textCaption.Text);
        Assert.Matches("^itms-apps://.*/app/id42$", Assert.Single(Host.OpenedUrls));
    }

    private void Note(Popup_Main? popup, object[] objects) => _results.Add(objects);
}
