namespace Brinotak.Game.Audio;

/// <summary>Characters speak through effects, so this kind has no sounds of its own and serves only as a filter.</summary>
public enum VOICE_TYPE
{
    NONE = 0,
    ALL = 999999,
}
