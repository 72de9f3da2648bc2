/*
 * Answers what the engine asks of the computer: where files lie, the language, a random seed and
 * how to open an address. The folders, language and seed are read once, when the host is made.
 * Quitting is only a request: Quit stores it, and the frame loop ends when it next reads
 * IsQuitting.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Brinotak.Desktop;

/// <summary>The answers of a real computer to what the platform asks.</summary>
internal sealed unsafe class DesktopHost : IHost
{
    /// <summary>
    /// Volatile because a signal handler sets it on another thread than the frame loop that polls
    /// it.
    /// </summary>
    private volatile bool _isQuitting;

    public string AssetsFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string? DataFolder { get; } = Store.UserFolder(Window.Title);

    public string Language { get; } = ReadLanguage();

    public int Seed { get; } = Random.Shared.Next();

    public bool IsRealTime => true;

    public bool IsQuitting => _isQuitting;

    public int ExitCode { get; private set; }

    /// <summary>
    /// The tuple assigns from left to right, so whoever sees the flag set also finds the exit code.
    /// </summary>
    public void Quit(int exitCode) => (ExitCode, _isQuitting) = (exitCode, true);

    public bool OpenUrl(string url) => OperatingSystem.IsLinux() ? OpenWithXdg(url) : SDL_OpenURL(url);

    private static string ReadLanguage()
    {
        var locales = SDL_GetPreferredLocales(null);
        var language = "en";
        if (locales != null && *locales != null)
        {
            // Only the first, most preferred locale counts: "pt" with "BR" gives "pt-BR", and "pt"
            // alone stays "pt".
            var (name, country) = (PtrToStringUTF8((*locales)->language), PtrToStringUTF8((*locales)->country));
            language = string.IsNullOrEmpty(country) ? name ?? language : $"{name}-{country}";
        }
        SDL_free(locales);
        return language;
    }

    // SDL starts the same program, but never learns that it found nothing to open the address with.
    private static bool OpenWithXdg(string url)
    {
        try
        {
            // True means only that the opener started; its own failure comes later and is just
            // logged.
            var opener = Process.Start("xdg-open", [url]);
            opener
                .WaitForExitAsync()
                .ContinueWith(_ =>
                {
                    if (opener.ExitCode != 0)
                        Log.Info($"Nothing on this machine opens {url}");
                    opener.Dispose();
                });
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
