namespace Brinotak.Game.Motion;

/// <summary>Which way up the view is.</summary>
public enum ScreenOrientation
{
    LandscapeLeft,
    Portrait,
}
