namespace Brinotak.Platform;

/// <summary>A bundle that is missing or damaged, and so holds nothing that can be read.</summary>
public sealed class BundleException(string path, string why) : IOException($"The bundle {path} cannot be read: {why}");
