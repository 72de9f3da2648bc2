namespace Brinotak.Game.Scenes;

/// <summary>The planes of a level, from back to front. The cast stands between 5 and -5.</summary>
public static class Depth
{
    public const float Backdrop = 10;
    public const float Panel = -30;

    // On the interface layer:
    public const float Hint = -55;
    public const float Buttons = -60;
    public const float Show = -70;
    public const float Popups = -80;
    public const float Curtain = -100;
}
