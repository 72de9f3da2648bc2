namespace Brinotak.Platform;

/// <summary>What the game may ask of the machine around it.</summary>
public static class Machine
{
    public static string Language => Engine.Host.Language;

    public static void Quit(int exitCode = 0) => Engine.Host.Quit(exitCode);

    /// <summary>Opens a store or web page. Any other kind of address is refused.</summary>
    public static void OpenUrl(string url)
    {
        var isAllowed =
            Uri.TryCreate(url, UriKind.Absolute, out var address)
            && address.Scheme is "market" or "itms-apps" or "https"
            && !url.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter));
        if (!isAllowed)
            Log.Info($"Refused to open {url}");
        else if (!Engine.Host.OpenUrl(url))
            Log.Info($"Nothing on this machine opens {url}");
    }
}
