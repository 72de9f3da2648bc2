namespace Brinotak.Game.Audio;

/// <summary>The tunes. A name is the file name of its clip; "b" and a number is the end tune of that scene.</summary>
public enum MUSIC_TYPE
{
    NONE = 0,
    menu_b2_b5_b12 = 10,

    /// <summary>Plays until a puzzle is done. It has two clips, which take turns.</summary>
    puzzle = 11,
    b1 = 100,
    b3,
    b4,
    b6,
    b7,
    b8,
    b9,
    b10,
    b11,

    /// <summary>Matches every tune in queries, stops and volume changes; never played.</summary>
    ALL = 999999,
}
