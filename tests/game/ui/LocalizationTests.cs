/*
 * Writes small text files into the sandbox and checks how lines are parsed and which language a
 * system code selects. Lookups answer "[NULL]" for a key they cannot find.
 */
namespace Brinotak.Tests;

public sealed class LocalizationTests : SandboxTest
{
    /// <summary>
    /// Escapes are decoded, a lone carriage return ends a line, and the first of two equal keys
    /// wins. Two slashes start a comment even inside quotes, which leaves the value empty.
    /// </summary>
    [Theory]
    [InlineData("\"key\" = \"one\\ntwo\\tthree\"; // \"note\"", "one\ntwo\tthree")]
    [InlineData("\"other\" = \"no\"\r\"key\" = \"a = b\"\r\n", "a = b")]
    [InlineData("\"key\" = \"first\"\n\"key\" = \"second\"", "first")]
    [InlineData("\"key\" // = \"value\"", "")]
    [InlineData("\"key\" = \"https://example\"", "")]
    [InlineData("// \"key\" = \"value\"\n\"key = value", "[NULL]")]
    public void A_file_is_read_line_by_line(string file, string expected)
    {
        File.WriteAllText(Files["Localization/en/popups-en.txt"], file);

        Assert.Equal(expected, Localization.getLocalizedString("key", true));
    }

    [Theory]
    [InlineData("de-CH", "de", "Ja")]
    [InlineData("nb-NO", "no", "Yes")]
    [InlineData("sr", "hr", "Yes")]
    [InlineData("zh", "zh", "Yes")]
    [InlineData("zh-CN", "en", "Yes")]
    [InlineData("hi-IN", "en", "Yes")]
    [InlineData("../de", "", "Yes")]
    public void The_system_language_comes_first_and_English_fills_its_gaps(string system, string code, string yes)
    {
        File.WriteAllText(Files["Localization/en/popups-en.txt"], "\"yes\" = \"Yes\"\n\"no\" = \"No\"");
        File.WriteAllText(Files["Localization/de/popups-de.txt"], "\"yes\" = \"Ja\"");
        // Restarted after the files are written, so that the host's language is applied to them.
        Restart(new HeadlessHost { AssetsFolder = Files.Root, Language = system });

        Assert.Equal(code, Localization.GetSystemLanguages());
        Assert.Equal(yes, Localization.getLocalizedString("yes", true));
        Assert.Equal("No", Localization.getLocalizedString("no", true));
        // With the fallback off, "no" is found only when English itself is the chosen language.
        Assert.Equal(code == "en" ? "No" : "[NULL]", Localization.getLocalizedString("no", false));
    }
}
