using Brinotak.Game.Core;
using Brinotak.Game.Scenes.Beach;
using Brinotak.Game.Scenes.Boat;
using Brinotak.Game.Scenes.City;
using Brinotak.Game.Scenes.Dark;
using Brinotak.Game.Scenes.Dolphins;
using Brinotak.Game.Scenes.Families;
using Brinotak.Game.Scenes.Mermaid;
using Brinotak.Game.Scenes.Turtle;

namespace Brinotak.Tools;

/// <summary>How long each kind of character may stay out of reach, and which ones the game puts away for good.</summary>
internal static class Excursions
{
    /// <summary>
    /// What a character that never leaves the view may spend untouchable over a reaction of its own: the bottle's map
    /// on show, the barrel that bursts and hops back in, the coconut that bursts and grows again.
    /// </summary>
    private const float Steady = 15;

    /// <summary>The kinds whose scene object is switched off, and stays off until a tap brings it back if ever.</summary>
    private static readonly (Type Kind, string Why)[] GoneForGood =
    [
        (typeof(Boat_BoyPaddle), "Once placed, it is in the boy's hands: a copy on his skeleton takes its place."),
        (typeof(Boat_GirlHat), "On the girl's head it is a copy on her skeleton, until a tap blows it off."),
        (typeof(Beach_Wearable), "Worn by the girl, who shows her own, for the rest of the level."),
        (typeof(Dolphins_Shell21), "Once placed, it gives way to a second shell that has lain there unseen."),
        (typeof(Mermaid_TreasureItem), "It waits in the chest until a tap on the chest brings out its turn."),
    ];

    /// <summary>
    /// The longest time that a kind keeps its members out of view or untouchable, with room to spare: each rests out
    /// of sight for a few seconds, and takes a while at its slowest to get out of view and back.
    /// </summary>
    private static readonly (Type Kind, float Seconds)[] Longest =
    [
        // Past a side, they rest out of sight and come back the other way.
        (typeof(Swimmer_Crosser), 15),
        (typeof(Swimmer_Darter), 15),
        (typeof(Mover_Crosser), 15),
        (typeof(Dark_Bathyscaphe), 15),
        // Off the top, and down again elsewhere after a wait.
        (typeof(Mover_Riser), 15),
        (typeof(Dark_Jellyfish), 20),
        // Behind cover or below, untouchable until back.
        (typeof(Mover_Hider), 15),
        // Untouchable over a slow glide to the other height.
        (typeof(Mover_Bobber), 15),
        // A tap sends them out of view, to come back after a wait.
        (typeof(Turtle_Seagull), 25),
        (typeof(Beach_Seagull), 30),
        (typeof(Beach_Butterfly), 20),
        (typeof(Beach_Spider), 20),
        (typeof(Turtle_SeaUrchin), 25),
        (typeof(Dolphins_Dolphin), 25),
        // Untouchable while she rides a dolphin round.
        (typeof(Dolphins_Mermaid), 25),
        // The unicorn's ride, and the mermaid on its back.
        (typeof(City_Resident), 35),
        // Crawls into the sea and off a side, and comes back slowly from the other.
        (typeof(Turtle_Turtle2), 75),
    ];

    public static Type KindOf(Puzzle_Object member) =>
        member.SceneObject.Get<Puzzle_ObjectMain>()?.GetType() ?? typeof(Puzzle_Object);

    public static bool IsGoneForGood(Puzzle_Object member) =>
        !member.SceneObject.IsSwitchedOn
        && Array.Exists(GoneForGood, gone => gone.Kind.IsAssignableFrom(KindOf(member)));

    public static float LongestAway(Puzzle_Object member)
    {
        var kind = KindOf(member);
        return Array.Find(Longest, entry => entry.Kind.IsAssignableFrom(kind)) is { Seconds: > 0 } found
            ? found.Seconds
            : Steady;
    }
}
