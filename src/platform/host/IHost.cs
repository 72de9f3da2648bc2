namespace Brinotak.Platform;

/// <summary>All that the platform asks of the machine it runs on. Time and input are pushed in by the host.</summary>
public interface IHost
{
    /// <summary>The folder that holds art, sounds and texts.</summary>
    string AssetsFolder { get; }

    /// <summary>Where progress is kept; null keeps it in memory only.</summary>
    string? DataFolder { get; }

    /// <summary>The user's language, such as "en" or "pt-BR".</summary>
    string Language { get; }

    int Seed { get; }

    /// <summary>False when the clock is stepped by hand: work for other threads is then waited for, so runs repeat.</summary>
    bool IsRealTime { get; }

    void Quit(int exitCode);

    /// <summary>Hands a checked address to whatever opens it; false when nothing does.</summary>
    bool OpenUrl(string url);
}
