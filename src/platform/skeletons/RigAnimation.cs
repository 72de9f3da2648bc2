namespace Brinotak.Platform;

/// <summary>A named animation: tracks that add up to a pose, and the events along the way.</summary>
internal sealed record RigAnimation(string Name, float Duration, BoneTrack[] Tracks, RigEvent[] Events);

/// <summary>A named moment of an animation; <paramref name="At"/> runs from 0 to 1.</summary>
internal readonly record struct RigEvent(string Name, float At);
