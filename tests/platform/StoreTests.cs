/*
 * Checks that saved values survive a relaunch, a damaged file, a write cut short and a folder that
 * cannot be written. Values live in memory until quit, loss of focus or Save writes them, so tests
 * Relaunch to force a save and a fresh read.
 */
namespace Brinotak.Tests;

public sealed class StoreTests : SandboxTest
{
    private string StorePath => Files["data/" + Store.FileName];

    [Fact]
    public void ValuesAreSavedAtQuitAndOnLosingFocus()
    {
        Store.SetInt("count", int.MaxValue);
        Store.SetFloat("level", 0.1f);
        Assert.False(File.Exists(StorePath));
        Relaunch();
        Assert.Equal(
            (int.MaxValue, 0.1f, 7),
            (Store.GetInt("count", 0), Store.GetFloat("level", 0), Store.GetInt("other", 7))
        );

        Store.SetInt("count", 12345);
        Engine.SetFocus(false);
        // Reads the file directly, because a relaunch would save at quit and hide a missing save
        // on losing focus.
        Assert.Contains("12345", File.ReadAllText(StorePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 3, \"le")]
    [InlineData("[1]")]
    [InlineData("{\"count\": \"three\"}")]
    [InlineData("{\"count\": 1e999}")]
    public void ADamagedFileIsSetAsideAndNeverOverwritten(string damaged)
    {
        // Takes the first name for set-aside files, so the new one must move on to ".damaged2" and
        // leave this one alone.
        File.WriteAllText(StorePath + ".damaged", "earlier");
        File.WriteAllText(StorePath, damaged);
        Relaunch();
        Assert.Equal(-1, Store.GetInt("count", -1));

        Store.SetInt("count", 1);
        Relaunch();
        Assert.Equal(1, Store.GetInt("count", -1));
        Assert.Equal("earlier", File.ReadAllText(StorePath + ".damaged"));
        Assert.Equal(damaged, File.ReadAllText(StorePath + ".damaged2"));
    }

    [Fact]
    public void AWriteThatWasCutShortLeavesTheOldValues()
    {
        File.WriteAllText(StorePath, "{\"count\": 3}");
        // Stands for a save that broke off halfway: the half-written side file is ignored, and
        // must not block the next save either.
        File.WriteAllText(StorePath + ".new", "{\"count\": 4, \"a long key that was never fini");
        Relaunch();
        Assert.Equal(3, Store.GetInt("count", 0));

        Store.SetInt("count", 5);
        Relaunch();
        Assert.Equal(5, Store.GetInt("count", 0));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsOneLine()
    {
        // A file under the folder's name makes every save fail. Three failures log one line, and
        // the value stays readable from memory.
        File.WriteAllText(Files["data"], "a file where the folder should be");
        for (var count = 1; count <= 3; count++)
        {
            Store.SetInt("count", count);
            Store.Save();
        }
        Assert.Equal(3, Store.GetInt("count", 0));
        Assert.Contains("cannot be saved", Assert.Single(Logged));
    }
}
