using Brinotak.Game.Scenes.Menu;
using Brinotak.Game.Scenes.Ship;
using Brinotak.Tools;

namespace Brinotak.Tests;

/// <summary>The whole game played through, from a copy of its assets in which one file is damaged or missing.</summary>
public sealed class DamagedArtTests : EngineTest
{
    private readonly TempFolder _assets = new();

    public DamagedArtTests() => ForgetArt();

    public override void Dispose()
    {
        // Other tests would otherwise meet the damaged art, read once and kept.
        ForgetArt();
        using (_assets)
            base.Dispose();
    }

    [Theory]
    [InlineData("art/ship/girl_2.svg", "garbage", 11, "ship/girl_2.svg:1: ")]
    [InlineData("art/ship/girl_2.svg", "empty", 11, "ship/girl_2.svg:0: Root element is missing.")]
    [InlineData("art/ship/girl_2.svg", "cut", 11, "ship/girl_2.svg:48: ")]
    [InlineData("art/ship/crab.anim", "garbage", 12, "ship/crab.anim:1: ")]
    [InlineData("art/ship/crab.anim", "empty", 12, "ship/crab.anim:1: it holds no animation")]
    [InlineData("art/ship/crab.anim", "cut", 12, "ship/crab.anim:9: ")]
    [InlineData("art/ship/bottle.svg", "cut", 12, "art/ship/bottle.svg: ")]
    [InlineData(
        "bundles/ship.zip",
        "garbage",
        11,
        "The bundle bundles/ship.zip cannot be read: End of Central Directory"
    )]
    [InlineData("bundles/ship.zip", "missing", 11, "The bundle bundles/ship.zip cannot be read: there is no such file")]
    public void A_damaged_file_costs_what_it_draws_and_one_line(string file, string damage, int buttons, string line)
    {
        Damage(file, damage);
        Restart(new HeadlessHost { AssetsFolder = _assets.Root });
        PlayCommand.Play(Host);

        Assert.Equal(buttons, Active<Menu_Btn>().Count);
        ExpectError(line, times: 1);
    }

    [Fact]
    public void A_piece_that_is_left_out_has_no_slot_nor_silhouette_and_is_still_there_for_the_others()
    {
        Damage("art/ship/crab.anim", "cut");
        Restart(new HeadlessHost { AssetsFolder = _assets.Root });
        Boot.Start(LEVEL_TYPE.Ship);
        Player.WaitForLevel(LEVEL_TYPE.Ship);

        // Two fish and the divers wait for others to be home first, and the crab, left out, keeps no one waiting.
        Assert.Equal(4, Player.Slots.Count);
        Assert.Empty(Active<Ship_Crab>());
        Assert.DoesNotContain(Active<Puzzle_Point>(), point => point.SceneObject.Name == "crab target");
        // Made ready with the rest, like a piece that is never placed, and then switched off.
        var crab = Assert.Single(Scene.Root.FindAll<Ship_Crab>());
        Assert.False(crab.IsCollectComplete);
        Assert.NotNull(crab.PuzzleObject.PluginSpine);
        ExpectError("ship/crab.anim:9: ", times: 1);
        var placed = 0;
        for (; Player.Slots.Count > 0; placed++)
            Player.Place(Player.Slots[0]);
        Assert.Equal(8, placed);
    }

    [Theory]
    [InlineData("art/ship/backdrop.svg", LEVEL_TYPE.Ship, "The level Ship cannot be loaded. art/ship/backdrop.svg: ")]
    [InlineData("art/common/button_next.svg", LEVEL_TYPE.Ship, "The level Ship cannot be loaded. art/common/button")]
    [InlineData("art/common/panel.svg", LEVEL_TYPE.Menu, "The level Menu cannot be loaded. art/common/panel.svg: ")]
    [InlineData("art/common/popups/gate.svg", LEVEL_TYPE.Menu, "The popups cannot be built. art/common/popups/gate")]
    [InlineData("art/common/popups/stars.anim", LEVEL_TYPE.Menu, "common/popups/stars.anim:1: ")]
    public void Without_its_backdrop_panel_buttons_or_popups_a_screen_says_so_and_is_not_shown(
        string file,
        LEVEL_TYPE level,
        string line
    )
    {
        Damage(file, "garbage");
        Restart(new HeadlessHost { AssetsFolder = _assets.Root });
        Boot.Start(level);
        // A scene that cannot be shown leads to the menu; a menu that cannot, nor the popups, end the game.
        RunUntil(() =>
            Host.ExitCode == 1 || GameMainClass.instance is { _levelCur: LEVEL_TYPE.Menu, IsSceneChange: false }
        );
        Assert.Equal(level == LEVEL_TYPE.Menu ? 1 : null, Host.ExitCode);
        ExpectError(line, times: 1);
    }

    private static void ForgetArt()
    {
        Rig.Forget(_ => true);
        Drawing.Forget(_ => true);
    }

    /// <summary>Copies the assets, and damages one file; a bundle stands where the art of its scene was.</summary>
    private void Damage(string file, string damage)
    {
        var source = AssetFiles.FindAssetsFolder();
        foreach (var path in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
            File.Copy(path, _assets[Path.GetRelativePath(source, path)]);
        if (file.StartsWith("bundles/"))
            Directory.Delete(_assets["art/" + Path.GetFileNameWithoutExtension(file)], recursive: true);

        var bytes = File.Exists(_assets[file]) ? File.ReadAllBytes(_assets[file]) : [];
        switch (damage)
        {
            case "garbage":
                File.WriteAllBytes(_assets[file], [.. Enumerable.Range(0, 3000).Select(i => (byte)(i * 7919 % 251))]);
                break;
            case "empty":
                File.WriteAllBytes(_assets[file], []);
                break;
            case "cut":
                File.WriteAllBytes(_assets[file], bytes[..(bytes.Length / 2)]);
                break;
        }
    }
}
