namespace Brinotak.Game.Core;

/// <summary>The levels. Their names are part of stored keys and of the names of voice tables.</summary>
public enum LEVEL_TYPE
{
    /// <summary>Loading it quits the application.</summary>
    EXIT = 0,
    Preloader = 1,
    Menu = 10,
    Info = 11,
    Boat = 20,
    Ship = 30,
    Mermaid = 40,
    Dolphins = 50,
    Whale = 60,
    Dark = 70,
    Beach = 80,
    Turtle = 90,
    North = 100,
    Photo = 110,
    Pirate = 120,
    City = 130,
    RANDOM = 1000,
    NONE = 2000,
}

/// <summary>What a button is for.</summary>
public enum BUTTONS_TYPE
{
    NONE = 0,
    Play = 1,
    Exit = 10,
    Sound = 11,
    Apps = 12,
    Email = 13,
    Rate = 14,
    Back = 15,
    Next = 16,
    Cross = 500,
    Popup_Ok = 1000,
    Popup_Cancel = 1001,
    Popup_Remind = 1002,
    Popup_Close = 1003,
    Popup_Num0 = 1004,
    Popup_Num1,
    Popup_Num2,
    Popup_Num3,
    Popup_Num4,
    Popup_Num5,
    Popup_Num6,
    Popup_Num7,
    Popup_Num8,
    Popup_Num9,
}

/// <summary>The kinds of popup.</summary>
public enum POPUP_TYPE
{
    NONE = 0,
    Exit = 10,
    Rate = 11,
    Parentlock = 13,
}
