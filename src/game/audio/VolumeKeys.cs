namespace Brinotak.Game.Audio;

/// <summary>The names of the factors whose product is the volume of a playing sound.</summary>
public static class VolumeKeys
{
    public const string SfxSwitch = "IsPlaySfx";
    public const string MusicSwitch = "IsPlayMusic";
    public const string Base = "default";
    public const string Fade = "fade";
}
