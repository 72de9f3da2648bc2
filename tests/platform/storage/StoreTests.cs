/*
 * Checks that stored values outlive a quit, a damaged file, a kill in the middle of a save and a
 * folder that refuses writing. Store keeps changes in memory until Save, a loss of focus or a
 * quit, then writes a draft beside the file and puts it in the file's place. Relaunch makes the
 * store quit and load again, so a value read after it has come from disk.
 */
namespace Brinotak.Tests;

public sealed class StoreTests : SandboxTest
{
    private string StorePath => Files["data/" + Store.FileName];

    private string DraftPath => StorePath + ".new";

    [Fact]
    public void Values_are_saved_at_quit_and_on_losing_focus()
    {
        // Both values show a loss on the way through the file: int.MaxValue would turn into
        // 2147483648 as a float, and 0.1f has no exact binary form.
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
        Assert.Contains("12345", File.ReadAllText(StorePath));
    }

    /// <summary>
    /// In order: an empty file, one cut off inside a key, valid JSON that is no object, text in
    /// place of a number, and a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 3, \"le")]
    [InlineData("[1]")]
    [InlineData("{\"count\": \"three\"}")]
    [InlineData("{\"count\": 1e999}")]
    public void A_damaged_file_is_set_aside_and_never_overwritten(string damaged)
    {
        // The name for the damaged copy is already taken, so the next one has to go to .damaged2
        // and leave this one alone.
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
    public void A_kill_at_any_byte_of_a_save_loses_nothing_stored_before()
    {
        Store.SetInt("count", 3);
        Store.Save();
        var before = File.ReadAllBytes(StorePath);

        // A save that gets no further than its draft has not touched the file.
        Directory.CreateDirectory(DraftPath);
        // The folder under the draft's name keeps the draft from being written, so 4000 stays in
        // memory only.
        Store.SetInt("count", 4000);
        Store.Save();
        Assert.Equal(before, File.ReadAllBytes(StorePath));
        Directory.Delete(DraftPath);

        // A whole one takes the file's place in one step, and never writes into it. Windows replaces no open file.
        using (var old = OperatingSystem.IsWindows() ? null : new StreamReader(OpenShared(StorePath)))
        {
            // Nothing was set since the failed save, so 4000 gets written only if that failure
            // left the change pending.
            Store.Save();
            // The reader still holds the file that was replaced; a write into it would show 4000
            // here. On Windows there is no reader and this passes on an empty text.
            Assert.DoesNotContain("4000", old?.ReadToEnd() ?? "");
        }
        var after = File.ReadAllBytes(StorePath);
        Assert.NotEqual(before, after);

        // So all that a kill can leave is the old file, and beside it some of the draft.
        for (var written = 0; written <= after.Length; written++)
        {
            // All changes are saved by now, so the quit inside Relaunch must write nothing;
            // otherwise 4000 or 5 would replace the 3 expected below. Even a complete draft, the
            // last round, is not taken for the file.
            File.WriteAllBytes(StorePath, before);
            File.WriteAllBytes(DraftPath, after[..written]);
            Relaunch();
            Assert.Equal(3, Store.GetInt("count", 0));

            // A leftover draft must not block the next save either.
            Store.SetInt("count", 5);
            Relaunch();
            Assert.Equal(5, Store.GetInt("count", 0));
        }

        static FileStream OpenShared(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_line()
    {
        // A file named like the folder makes each save below fail, while the values stay readable
        // from memory.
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
