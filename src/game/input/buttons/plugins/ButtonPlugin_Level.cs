namespace Brinotak.Game.Input;

/// <summary>Names the level that a button leads to.</summary>
public sealed class ButtonPlugin_Level : ButtonPlugin
{
    public LEVEL_TYPE _levelType;
}
