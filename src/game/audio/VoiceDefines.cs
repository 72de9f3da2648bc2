namespace Brinotak.Game.Audio;

/// <summary>The catalogue of <see cref="VOICE_TYPE"/>, which holds no clips.</summary>
public static class VoiceDefines
{
    public static string GetVoiceStrByType(VOICE_TYPE voiceType) => "";

    public static float GetVolume(VOICE_TYPE voiceType) => 0.85f;
}
