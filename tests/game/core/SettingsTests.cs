/*
 * Covers the saved settings and progress, the order of the levels and the random helpers. The
 * first test writes through ConfigGames, reads the stored file directly, then relaunches and
 * resets static state so that later values must come from disk.
 */
using static Brinotak.Game.Core.LEVEL_TYPE;

namespace Brinotak.Tests;

public sealed class SettingsTests : SandboxTest
{
    [Fact]
    public void Settings_and_progress_are_on_disk_at_once_and_back_after_a_restart()
    {
        Assert.True(ConfigGames.IsSound && ConfigGames.IsMusic && ConfigGames.IsSfx);
        ConfigGames.IsSound = false;
        ConfigGames.AddPuzzleCollectCount();
        ConfigGames.SetLevelCollect(Boat);
        // Turning IsSound off also stored 0 for music and effects. Whitespace is dropped so that
        // the file's layout does not matter.
        Assert.Equal(
            """{"isSfx":0,"isMusic":0,"isSound":0,"puzzleCollectCount":1,"level_collect_Boat":1}""",
            string.Concat(File.ReadAllText(Files["data/" + Store.FileName]).Where(letter => !char.IsWhiteSpace(letter)))
        );

        Relaunch();
        Statics.Reset();
        ConfigGames.AddPuzzleCollectCount();
        // The count reaches 2 only if the 1 saved before the relaunch was read back.
        Assert.Equal(2, ConfigGames.GetPuzzleCollectCount());
        Assert.False(ConfigGames.IsSound || ConfigGames.IsMusic || ConfigGames.IsSfx);
        Assert.Equal([Boat], ConfigGames.LevelsAll.Where(ConfigGames.GetLevelCollect));
    }

    [Fact]
    public void Scenes_follow_in_order_wrap_and_the_twelfth_leads_to_the_menu()
    {
        var level = Photo;
        // The lambda feeds each result into the next call. City wraps round to Ship, and the
        // twelfth result is Menu, from which Ship follows.
        Assert.Equal(
            [Pirate, City, Ship, Whale, Boat, Mermaid, Dolphins, Dark, Beach, Turtle, North, Menu, Ship, Whale],
            Enumerable.Range(0, 14).Select(_ => level = ConfigGames.GetLevelNext(level)).ToList()
        );
    }

    [Fact]
    public void Random_helpers_reach_every_outcome_and_no_other()
    {
        // With at most six outcomes, 300 draws make a missed one vanishingly unlikely; sorting
        // makes the lists comparable.
        static string[] Outcomes(Func<object> draw) =>
            [.. Enumerable.Range(0, 300).Select(_ => $"{draw()}").Distinct().Order()];

        Assert.Equal(["-1", "1"], Outcomes(() => Helper.GetSignRnd()));
        // Two different numbers from 1 to 3: the upper bound 4 is excluded, and order counts.
        Assert.Equal(
            ["12", "13", "21", "23", "31", "32"],
            Outcomes(() => string.Concat(Helper.GetListIntRnd(1, 4, 2)))
        );
        // Asking for nine of three values neither fails nor repeats forever; six results fit the 3
        // × 2 × 1 orders of all three.
        Assert.Equal(6, Outcomes(() => string.Concat(Helper.GetListIntRnd(1, 4, 9))).Length);
        Assert.Equal(["a", "b"], Outcomes(() => Helper.GetListRnd(["a", "b"])));
        Assert.Equal("", Helper.GetListRnd(new List<string>()));
    }
}
