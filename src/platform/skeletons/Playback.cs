namespace Brinotak.Platform;

/// <summary>An animation as it was asked for: playing, queued or just finished.</summary>
public readonly record struct Playback(string Name, bool Loop);
