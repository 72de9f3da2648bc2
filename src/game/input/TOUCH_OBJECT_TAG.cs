namespace Brinotak.Game.Input;

/// <summary>A group of touchable objects that are locked and removed together.</summary>
public enum TOUCH_OBJECT_TAG
{
    none = 0,
    def = 100,
    popup = 200,
    ui = 300,
    levelcomplete = 400,

    /// <summary>Never an object's tag: as an argument it means every group.</summary>
    all = 9999,
}
