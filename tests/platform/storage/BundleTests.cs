/*
 * Checks where art comes from: a mounted zip bundle, an unmounted one, or a plain folder. The
 * tests lay out files in the sandbox through Files, open them with a BundleRequest, which has its
 * result or its error as soon as it is constructed, and mount the bundle before reading through
 * AssetFiles or Drawing. Mounting also ages the drawings already parsed, so the order of mounts
 * matters.
 */
namespace Brinotak.Tests;

public sealed class BundleTests : SandboxTest
{
    [Fact]
    public void A_mounted_bundle_is_served_from_memory_and_others_from_their_files()
    {
        var menu = Files.AddBundle("menu", ("template.txt", "menu\n"), ("deep/sign.svg", "sign"));
        Files.AddBundle("ship", ("template.txt", "ship"), ("crab.svg", "crab"));

        var request = new BundleRequest(Bundle.PathOf("menu"));
        Assert.Equal((true, 1, "menu"), (request.IsDone, request.Progress, request.Bundle!.Template));
        request.Bundle.Mount();
        // With the zip gone, the nested sign can come only from what was read into memory.
        File.Delete(menu);

        Assert.Equal("sign", AssetFiles.ReadText("art/menu/deep/sign.svg"));
        Assert.Equal("crab", AssetFiles.ReadText("art/ship/crab.svg"));
        // The first path misses inside a bundle that exists, the second names no bundle at all;
        // both must give false and not throw.
        Assert.False(AssetFiles.Exists("art/ship/whale.svg"));
        Assert.False(AssetFiles.Exists("art/whale/whale.svg"));
    }

    [Fact]
    public void Parsed_art_is_kept_for_one_more_level_and_then_let_go()
    {
        const string svg = """<svg xmlns="http://www.w3.org/2000/svg"><circle r="9"/></svg>""";
        foreach (var name in (string[])["first", "second", "third"])
            Files.AddBundle(name, ("template.txt", name), ("dot.svg", svg));

        Mount("first");
        var dot = Drawing.Load("first/dot");
        // One further mount keeps the drawing, so the same instance comes back; the mount after
        // that drops it, and Load has to parse anew.
        Mount("second");
        Assert.Same(dot, Drawing.Load("first/dot"));
        Mount("third");
        Assert.NotSame(dot, Drawing.Load("first/dot"));

        static void Mount(string name) => new BundleRequest(Bundle.PathOf(name)).Bundle!.Mount();
    }

    [Fact]
    public void A_folder_of_art_stands_in_for_its_bundle_and_shows_edits_at_once()
    {
        // No template.txt is written here, yet the template is expected to be "ship", the folder's
        // own name.
        File.WriteAllText(Files["art/ship/crab.svg"], "old");
        var bundle = new BundleRequest(Bundle.PathOf("ship")).Bundle!;
        bundle.Mount();
        File.WriteAllText(Files["art/ship/crab.svg"], "new");
        Assert.Equal(("ship", "new"), (bundle.Template, AssetFiles.ReadText("art/ship/crab.svg")));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut")]
    [InlineData("altered")]
    [InlineData("nameless")]
    public void A_bad_bundle_gives_an_error_that_names_it(string fault)
    {
        var file = Files.AddBundle(
            "ship",
            (fault == "nameless" ? "other.txt" : "template.txt", "ship"),
            ("crab.svg", "CRAB")
        );
        var bytes = File.ReadAllBytes(file);
        // Turns CRAB into DRAB, so the length stays right and the content does not. The search
        // relies on the entry lying uncompressed in the zip: otherwise the index is -1 and the
        // test throws.
        if (fault == "altered")
            bytes[bytes.AsSpan().IndexOf("CRAB"u8)]++;
        // A zip keeps its directory at the end, so the first half alone has lost it.
        File.WriteAllBytes(file, fault == "cut" ? bytes[..(bytes.Length / 2)] : bytes);
        if (fault == "missing")
            File.Delete(file);

        var request = new BundleRequest(Bundle.PathOf("ship"));
        Assert.Null(request.Bundle);
        Assert.Contains("bundles/ship.zip", request.Error);
    }
}
