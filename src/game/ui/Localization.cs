/*
 * Looks up texts by key. The tables load on the first lookup, or sooner through setLanguageCode,
 * with one dictionary for each name in filesName. A lookup goes through the chosen language's
 * dictionaries in order and turns to English only if the caller asks for it. Both tables are
 * static, so a change of language shows only in texts fetched after it.
 */
namespace Brinotak.Game.Ui;

/// <summary>The popups' texts in the player's language, with English for whatever that language lacks.</summary>
public static class Localization
{
    private const string folderName = "Localization";
    private const string English = "en";

    private static readonly string[] filesName = ["popups"];

    private static readonly string[] Codes = (
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru hr sk sl es sv "
        + "th tr uk vi"
    ).Split(' ');

    private static List<Dictionary<string, string>>? list_currentLangDictionary;
    private static List<Dictionary<string, string>>? list_baseLangDictionary;

    public static string getLocalizedString(string key, bool useBaseLang)
    {
        if (list_currentLangDictionary is null)
            setLanguageCode("");
        var texts = GetDictionaryByKey(key, list_currentLangDictionary);
        if (texts is null && useBaseLang)
            texts = GetDictionaryByKey(key, list_baseLangDictionary);
        // An entry with an empty value still counts as found, so it gives an empty text and not
        // the English one.
        return texts?[key] ?? "[NULL]";
    }

    /// <summary>Loads a language by its code; the empty code means the system's.</summary>
    public static void setLanguageCode(string lang)
    {
        list_baseLangDictionary ??= Read(English);
        // A system language of "pt-BR" gives pt and a bare "zh" gives zh, but "zh-TW" gives en. A
        // code passed in is not checked against Codes.
        list_currentLangDictionary = Read(lang == "" ? GetSystemLanguages() : lang);
    }

    /// <summary>The code of the system's language; empty for one that is not known here.</summary>
    public static string GetSystemLanguages() =>
        Machine.Language.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", _, ..] or ["hi", ..] => English,
            ["nb" or "nn", ..] => "no",
            ["sr" or "bs" or "sh", ..] => "hr",
            [var code, ..] when Codes.Contains(code) => code,
            _ => "",
        };

    internal static void ResetStatics() => (list_currentLangDictionary, list_baseLangDictionary) = (null, null);

    private static List<Dictionary<string, string>> Read(string lang)
    {
        List<Dictionary<string, string>> files = [];
        foreach (var name in filesName)
        {
            files.Add([]);
            FillDictionary($"{folderName}/{lang}/{name}-{lang}", files[^1]);
        }
        return files;
    }

    /// <summary>Reads lines of <c>"key" = "value"</c>. Of a key that stands twice, the first holds.</summary>
    private static void FillDictionary(string path, Dictionary<string, string> dict)
    {
        // A missing file reads as empty text. Windows line ends leave blank lines here, which drop
        // out for want of a key.
        foreach (var line in (AssetFiles.ReadText(path + ".txt") ?? "").Split('\n', '\r').Select(RemoveComment))
            if (GetKey(line) is { Length: > 0 } key)
                dict.TryAdd(key, EditSpecCharacter(GetValue(line)));
    }

    private static Dictionary<string, string>? GetDictionaryByKey(
        string key,
        List<Dictionary<string, string>>? files
    ) => files?.Find(texts => texts.ContainsKey(key));

    /// <summary>
    /// Cuts at the first double slash even inside quotes, so a value that holds one loses its
    /// closing quote and reads as empty.
    /// </summary>
    private static string RemoveComment(string line) => line.Split("//", 2)[0];

    private static string GetKey(string line) => FirstQuoted(line);

    private static string GetValue(string line) => line.Split('=', 2) is [_, var rest] ? FirstQuoted(rest) : "";

    /// <summary>
    /// Needs both quotes, or the result is empty.
    /// </summary>
    private static string FirstQuoted(string text) => text.Split('"', 3) is [_, var quoted, _] ? quoted : "";

    private static string EditSpecCharacter(string value) => value.Replace(@"\n", "\n").Replace(@"\t", "\t");
}
