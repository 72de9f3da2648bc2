/*
 * Checks how art bundles are opened, mounted and read back through Resources and Drawing. A
 * BundleRequest is finished as soon as it is constructed and holds either a Bundle or an Error.
 * Mount then makes the bundle the current one.
 */
namespace Brinotak.Tests;

public sealed class BundleTests : SandboxTest
{
    [Fact]
    public void AMountedBundleIsServedFromMemoryAndOthersFromTheirFiles()
    {
        var menu = Files.AddBundle("menu", ("template.txt", "menu\n"), ("deep/sign.svg", "sign"));
        Files.AddBundle("ship", ("template.txt", "ship"), ("crab.svg", "crab"));

        var request = new BundleRequest(Bundle.PathOf("menu"));
        Assert.Equal((true, 1, "menu"), (request.IsDone, request.Progress, request.Bundle!.Template));
        request.Bundle.Mount();
        // With its file gone, the menu art can only come from memory. The ship bundle was never
        // mounted and is read from its own file.
        File.Delete(menu);

        Assert.Equal("sign", Resources.ReadText("art/menu/deep/sign.svg"));
        Assert.Equal("crab", Resources.ReadText("art/ship/crab.svg"));
        Assert.False(Resources.Exists("art/ship/whale.svg"));
        Assert.False(Resources.Exists("art/whale/whale.svg"));
    }

    [Fact]
    public void ParsedArtIsKeptForOneMoreLevelAndThenLetGo()
    {
        const string svg = """<svg xmlns="http://www.w3.org/2000/svg"><circle r="9"/></svg>""";
        foreach (var name in (string[])["first", "second", "third"])
            Files.AddBundle(name, ("template.txt", name), ("dot.svg", svg));

        Mount("first");
        var dot = Drawing.Load("first/dot");
        Mount("second");
        // One later mount keeps the parsed drawing, and the second drops it. Loading it again here
        // does not prolong its life, since the third mount still lets it go.
        Assert.Same(dot, Drawing.Load("first/dot"));
        Mount("third");
        Assert.NotSame(dot, Drawing.Load("first/dot"));

        static void Mount(string name) => new BundleRequest(Bundle.PathOf(name)).Bundle!.Mount();
    }

    [Fact]
    public void AFolderOfArtStandsInForItsBundleAndShowsEditsAtOnce()
    {
        File.WriteAllText(Files["art/ship/crab.svg"], "old");
        var bundle = new BundleRequest(Bundle.PathOf("ship")).Bundle!;
        bundle.Mount();
        // Changed after the mount, so a copy kept in memory would still say "old".
        File.WriteAllText(Files["art/ship/crab.svg"], "new");
        Assert.Equal(("ship", "new"), (bundle.Template, Resources.ReadText("art/ship/crab.svg")));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut")]
    [InlineData("altered")]
    [InlineData("nameless")]
    public void ABadBundleGivesAnErrorThatNamesIt(string fault)
    {
        var file = Files.AddBundle(
            "ship",
            (fault == "nameless" ? "other.txt" : "template.txt", "ship"),
            ("crab.svg", "CRAB")
        );
        var bytes = File.ReadAllBytes(file);
        if (fault == "altered")
            bytes[bytes.AsSpan().IndexOf("CRAB"u8)]++;
        File.WriteAllBytes(file, fault == "cut" ? bytes[..(bytes.Length / 2)] : bytes);
        if (fault == "missing")
            File.Delete(file);

        var request = new BundleRequest(Bundle.PathOf("ship"));
        Assert.Null(request.Bundle);
        Assert.Contains("bundles/ship.zip", request.Error);
    }
}
