/*
 * Rig drawings and their animation texts are parsed, mostly with one deliberate fault, and the
 * error must name file, line and cause. AssertFault holds the shared check, and the two theories
 * place the faulty line at a known line number. The remaining tests cover a missing rig, which is
 * logged and replaced by a blank one, and the game's own rigs, which must load.
 */
namespace Brinotak.Tests;

public sealed class RigFileTests : EngineTest
{
    [Theory]
    [InlineData("<g id='a' data-pivot='1'/>", "two numbers")]
    [InlineData("<g data-pivot='1 2'/>", "needs an id")]
    [InlineData("<g id='a' data-pivto='1 2'/>", "unknown mark data-pivto")]
    [InlineData("<g id='a'/><g id='a'/>", "'a' is used twice")]
    [InlineData("<g id='a' data-pivot='1 2' data-bend='1 2'/>", "some way from")]
    [InlineData("<g id='a' data-parent='b'/>", "names no bone: 'b'")]
    [InlineData("<g id='a' data-parent='b'><g id='b'/></g>", "circle")]
    [InlineData("<g id='a' data-show='grin'/>", "no picture 'grin'")]
    [InlineData("<rect fill='url(#gold)'/>", "the id 'gold'")]
    [InlineData("<defs><g id='a'><use href='#a'/></g></defs><use href='#a'/>", "uses itself")]
    [InlineData("<g></a>", "does not match")]
    public void A_broken_drawing_names_file_line_and_fault(string line, string fault) =>
        AssertFault(
            "test/doll.svg:2: ",
            fault,
            $"<svg xmlns='http://www.w3.org/2000/svg'><circle r='9'/>\n{line}\n</svg>",
            ""
        );

    [Theory]
    [InlineData("  leg rot 5", "no bone 'leg'")]
    [InlineData("  body spin 5", "unknown channel 'spin'")]
    [InlineData("  body rot", "needs values")]
    [InlineData("  body rot .2:much", "'much' is not a number")]
    [InlineData("  body rot 1.5:9", "outside the animation")]
    [InlineData("  body rot .5:9 .2:0", "not later")]
    [InlineData("  body rot .5:9:wobbly", "unknown ease 'wobbly'")]
    [InlineData("  body rot sin 9 .8...2", "end after it starts")]
    [InlineData("  eye pic cross", "no picture 'cross'")]
    [InlineData("body rot 5 6 7", "indented")]
    [InlineData("hop 0", "too short")]
    [InlineData("hop 1 over skip", "no animation 'skip'")]
    [InlineData("tap 1 over tap", "built on itself")]
    [InlineData("plan dragon", "no body plan 'dragon'")]
    public void A_broken_animation_names_file_line_and_fault(string line, string fault) =>
        AssertFault("test/doll.anim:3: ", fault, SkeletonTests.Art, $"# A comment\ntap 1\n{line}\n");

    [Fact]
    public void A_missing_rig_is_named_in_the_log_once_and_stands_in_blank()
    {
        var rig = Rig.Load("ship/kraken");
        // The blank rig is kept like a real one, so asking again gives the same object and no
        // second message.
        Assert.Same(rig, Rig.Load("ship/kraken"));
        Assert.Equal(["root"], rig.BoneNames);
        Assert.Equal((0, 0), (rig.AnimationNames.Count, rig.Parts.Length));

        var skeleton = NewObject().Add(new SkeletonAnimation { Rig = rig });
        // A skeleton on a blank rig must take the usual calls quietly. The count of one below
        // would show any extra error they log.
        skeleton.Play("idle_1");
        skeleton.SetSkin("teal");
        skeleton.Attach("snorkel", NewObject().Transform);
        ExpectError("ship/kraken.svg:1: there is no such file", times: 1);
    }

    [Fact]
    public void Every_rig_of_the_game_loads_and_every_plan_fits_any_rig()
    {
        var art = Path.Combine(Host.AssetsFolder, "art");
        foreach (var file in Directory.GetFiles(art, "*.anim", SearchOption.AllDirectories))
        {
            // Turns a file path into a rig name: relative to the art folder, without extension,
            // and with forward slashes on Windows too.
            var path = Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/');
            // A body plan has animations but no drawing of its own, so it is tried on the test
            // doll through a text that only names the plan.
            var rig = path.StartsWith("common/plans/")
                ? Rig.Parse(path, SkeletonTests.Art, $"plan {Path.GetFileName(path)}")
                : Rig.Load(path);
            Assert.True(rig.Bounds.Width > 0 && rig.AnimationNames.Count > 0, path);
        }
    }

    private static void AssertFault(string place, string fault, string svg, string animations)
    {
        // Throws accepts this exact exception type, so a stray exception from deeper in the parser
        // fails the test.
        var message = Assert.Throws<RigException>(() => Rig.Parse("test/doll", svg, animations)).Message;
        Assert.StartsWith(place, message);
        Assert.Contains(fault, message);
    }
}
