namespace Brinotak.Game.Core;

/// <summary>The camera against which something is placed.</summary>
public enum CAMERA_TYPE
{
    Main = 0,
    Ui = 1,
    None = 999,
}

/// <summary>Where a show or a hide is heading.</summary>
public enum VISIBLE_STATE
{
    none = 0,
    show = 1,
    hide = 2,
}

/// <summary>How far an object's show or hide has come.</summary>
public enum ANIMATION_STATE
{
    hide = 0,
    show_progress = 1,
    show = 2,
    hide_progress = 3,
}
