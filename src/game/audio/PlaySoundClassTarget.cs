namespace Brinotak.Game.Audio;

/// <summary>Someone on whose behalf a sound plays: a transform, an instance id (0 for none), or both.</summary>
public readonly record struct PlaySoundClassTarget(Transform? _transform, int _instanceID);
