using Brinotak.Game.Core;
using Brinotak.Game.Scenes.Beach;
using Brinotak.Game.Scenes.Boat;
using Brinotak.Game.Scenes.City;
using Brinotak.Game.Scenes.Dark;
using Brinotak.Game.Scenes.Dolphins;
using Brinotak.Game.Scenes.Families;
using Brinotak.Game.Scenes.Mermaid;
using Brinotak.Game.Scenes.Pirate;
using Brinotak.Game.Scenes.Turtle;

namespace Brinotak.Tools;

/// <summary>How long each kind of character may stay out of reach, and which ones the game keeps away and when.</summary>
internal static class Excursions
{
    /// <summary>
    /// What a character that never leaves the view may spend untouchable over a reaction of its own: the bottle's map
    /// on show, the barrel that bursts and hops back in, the coconut that bursts and grows again.
    /// </summary>
    private const float Steady = 15;

    /// <summary>The kinds that the game keeps out of reach for good, or until the child does something, and when.</summary>
    private static readonly (Type Kind, Func<Puzzle_ObjectMain, bool> IsAway, string Why)[] Excused =
    [
        (
            typeof(Boat_BoyPaddle),
            IsOff,
            "Once placed, it is in the boy's hands: a copy on his skeleton takes its place."
        ),
        (typeof(Boat_GirlHat), IsOff, "On the girl's head it is a copy on her skeleton, until a tap blows it off."),
        (typeof(Beach_Wearable), IsOff, "Worn by the girl, who shows her own, for the rest of the level."),
        (typeof(Dolphins_Shell21), IsOff, "Once placed, it gives way to a second shell that has lain there unseen."),
        (typeof(Mermaid_TreasureItem), IsOff, "It waits in the chest until taps on the chest bring out its turn."),
        (
            typeof(Pirate_WeaponBullet),
            ball => ((Pirate_WeaponBullet)ball).IsInCannon,
            "Loaded into the cannon, it waits there for the next touch to fire it."
        ),
    ];

    /// <summary>
    /// The longest time that a kind keeps its members out of view or untouchable, half as long again as the longest
    /// seen in the widest view, where the way out of sight and back is longest.
    /// </summary>
    private static readonly (Type Kind, float Seconds)[] Longest =
    [
        // Past a side, they rest out of sight and come back the other way.
        (typeof(Swimmer_Crosser), 20),
        (typeof(Swimmer_Darter), 20),
        (typeof(Mover_Crosser), 15),
        (typeof(Dark_Bathyscaphe), 20),
        // Off the top, and down again elsewhere after a wait.
        (typeof(Mover_Riser), 20),
        (typeof(Dark_Jellyfish), 20),
        // Behind cover or below, untouchable until back.
        (typeof(Mover_Hider), 20),
        // Untouchable over a slow glide to the other height.
        (typeof(Mover_Bobber), 15),
        // A tap sends them out of view, to come back after a wait.
        (typeof(Turtle_Seagull), 35),
        (typeof(Beach_Seagull), 35),
        (typeof(Beach_Butterfly), 25),
        (typeof(Beach_Spider), 25),
        (typeof(Turtle_SeaUrchin), 35),
        (typeof(Dolphins_Dolphin), 30),
        // Untouchable while she rides a dolphin round.
        (typeof(Dolphins_Mermaid), 30),
        // The unicorn's ride, and the mermaid on its back.
        (typeof(City_Resident), 40),
        // Crawls into the sea and off a side, and comes back slowly from the other.
        (typeof(Turtle_Turtle2), 105),
    ];

    public static Type KindOf(Puzzle_Object member) =>
        member.SceneObject.Get<Puzzle_ObjectMain>()?.GetType() ?? typeof(Puzzle_Object);

    /// <summary>Whether the game keeps it away now, for good or until the child does something.</summary>
    public static bool IsExcused(Puzzle_Object member) =>
        member.SceneObject.Get<Puzzle_ObjectMain>() is { } main
        && Array.Exists(Excused, excuse => excuse.Kind.IsInstanceOfType(main) && excuse.IsAway(main));

    public static float LongestAway(Puzzle_Object member)
    {
        var kind = KindOf(member);
        return Array.Find(Longest, entry => entry.Kind.IsAssignableFrom(kind)) is { Seconds: > 0 } found
            ? found.Seconds
            : Steady;
    }

    private static bool IsOff(Puzzle_ObjectMain main) => !main.SceneObject.IsSwitchedOn;
}
