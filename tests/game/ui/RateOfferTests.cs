/*
 * Checks when the game asks for a rating and what each answer leads to. Finished scenes are
 * counted with RateRequesSet, RateOfferCheck tells whether an offer is due, and RateOfferReset
 * records that it was made. The counters live in Store, so they carry over from one launch to the
 * next within a test.
 */
using Brinotak.Game.Scenes.Menu;

namespace Brinotak.Tests;

public sealed class RateOfferTests : LaunchTest
{
    [Fact]
    public void Offers_come_in_the_second_run_then_once_a_run_and_never_after_a_rating()
    {
        Assert.Empty(OffersInARun());
        // Adds a run in which no scene is finished; OffersInARun launches again by itself.
        Launch();
        Assert.Equal([3], OffersInARun());
        // After the offer the launch count stands at 0 and needs 1, which holds back further
        // offers in the same run.
        Assert.Equal(["Available = True", "False | CountLaunchApp < NeedLaunchAppCount | 0 < 1"], Logged[^2..]);
        Assert.Equal([2], OffersInARun());

        StoreController.Rate(true);
        Assert.Empty(OffersInARun());
        StoreController.RateOfferReset();
        // Two offers were counted above, and the reset after the rating adds none. The fallbacks 1
        // and 0 differ from the expected values, so a missing key would fail.
        Assert.Equal((0, 2), (Store.GetInt("Rate_Available", 1), Store.GetInt("Rate_CountOffer", 0)));
    }

    [Theory]
    [InlineData("later", 0)]
    [InlineData("agree, then cancel the sum", 0)]
    [InlineData("agree, then solve the sum", 1)]
    public void A_due_offer_follows_the_show_opens_the_store_only_after_the_sum_and_every_answer_leads_on(
        string answer,
        int pagesOpened
    )
    {
        // With one offer already counted, the next is due after two scenes, as in the test above.
        // One is counted by hand below and the level played supplies the other.
        Launch(beforeMenu: () => Store.SetInt("Rate_CountOffer", 1));
        StoreController.RateRequesSet();
        Player.Tap(The<Menu_Btn>("Ship"));
        Player.WaitForLevel(LEVEL_TYPE.Ship);
        Player.PlacePieces();
        Player.Click(BUTTONS_TYPE.Next);
        WaitFor(POPUP_TYPE.Rate);
        // The change of scene waits for the answer; every branch below must then let it go ahead.
        Assert.False(GameMainClass.instance.IsSceneChange);

        if (answer == "later")
        {
            Player.Click(BUTTONS_TYPE.Popup_Remind);
        }
        else
        {
            Player.Click(BUTTONS_TYPE.Popup_Ok);
            WaitFor(POPUP_TYPE.Parentlock);
            Assert.Empty(Host.OpenedUrls);
            if (answer.EndsWith("solve the sum"))
                PassGate();
            else
                Player.Click(BUTTONS_TYPE.Popup_Cancel);
        }

        RunUntil(() => GameMainClass.instance.IsSceneChange);
        Assert.Equal(pagesOpened, Host.OpenedUrls.Count);
        Assert.Equal(pagesOpened == 0, RateApp.instance!.Available);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_rate_component_nothing_is_offered_counted_or_opened(bool isOtherStore)
    {
        // Two ways to have no rate component: a launch for another store, or a level opened
        // without a launch.
        if (isOtherStore)
            Launch(beforeMenu: () => StoreController._storeType = StoreController.STORE_TYPE.huawei);
        else
            Open(LEVEL_TYPE.Ship);

        StoreController.RateRequesSet();
        StoreController.RateOfferReset();
        StoreController.Rate(true);
        StoreController.Cross("com.quendal.other");

        Assert.False(StoreController.RateOfferCheck());
        Assert.Empty(Host.OpenedUrls);
        // The fallbacks are the expected values here, so keys that were never written pass.
        Assert.Equal((1, 0), (Store.GetInt("Rate_Available", 1), Store.GetInt("Rate_CountOffer", 0)));
    }

    /// <summary>Starts the game anew, counts five finished scenes, and tells after which of them an offer was due.</summary>
    private List<int> OffersInARun()
    {
        Launch();
        List<int> offers = [];
        for (var scene = 1; scene <= 5; scene++)
        {
            StoreController.RateRequesSet();
            if (!StoreController.RateOfferCheck())
                continue;
            // Starts the count for the next offer; without it the same offer would stay due.
            StoreController.RateOfferReset();
            offers.Add(scene);
        }
        return offers;
    }
}
