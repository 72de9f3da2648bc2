using Brinotak.Game.Core;
using Brinotak.Game.Input;

namespace Brinotak.Tools;

/// <summary>
/// Keeps, for every placed character, how long it has been out of reach of its own doing: out of view, switched off or
/// untouchable while the others can be touched, from the first time it is seen. A check-up fails on one that stays away
/// longer than its kind does.
/// </summary>
internal sealed class Absences
{
    private readonly Dictionary<Puzzle_Object, float> _away = [],
        _longestSinceCheckUp = [];

    /// <summary>The longest time away seen for each kind of character in each scene.</summary>
    public Dictionary<(LEVEL_TYPE Scene, Type Kind), float> Longest { get; } = [];

    /// <summary>After every frame of a puzzle level that is not being left.</summary>
    public void Watch(GamePuzzleClass puzzle)
    {
        // While the game holds every character still (a show, a popup), none is away of its own doing.
        if (!TouchController.instance.IsWatchEnable)
            return;
        foreach (var member in puzzle._puzzleOjects)
        {
            if (!member.IsCollectComplete || member._touchObject.IsLockToCheck)
                continue;
            if (IsWithinReach(member) || Excursions.IsExcused(member))
            {
                _away[member] = 0;
                continue;
            }
            // One that has not yet been seen stands beyond the sides of this shape of view, where it stays.
            if (!_away.TryGetValue(member, out var away))
                continue;
            away = _away[member] = away + Time.Delta;
            _longestSinceCheckUp[member] = Math.Max(away, _longestSinceCheckUp.GetValueOrDefault(member));
            var kind = (puzzle._levelCur, Excursions.KindOf(member));
            Longest[kind] = Math.Max(away, Longest.GetValueOrDefault(kind));
        }
    }

    /// <summary>A new level: nobody in it has been away yet.</summary>
    public void Forget()
    {
        _away.Clear();
        _longestSinceCheckUp.Clear();
    }

    /// <summary>Everyone has kept within the time that their kind stays away, and those away now come back within it.</summary>
    public void CheckUp(GamePuzzleClass puzzle)
    {
        foreach (var (member, longest) in _longestSinceCheckUp)
            if (longest > Excursions.LongestAway(member))
                throw Stayed(member, longest, puzzle._levelCur);
        foreach (var member in puzzle._puzzleOjects)
        {
            // Its clock stands still while the game holds everyone, but this wait does not.
            for (var until = Time.Now + Excursions.LongestAway(member); _away.GetValueOrDefault(member) > 0; )
            {
                if (_away[member] > Excursions.LongestAway(member) || Time.Now > until)
                    throw Stayed(member, _away[member], puzzle._levelCur);
                Player.RunFrame();
            }
        }
        _longestSinceCheckUp.Clear();
    }

    public static bool IsWithinReach(Puzzle_Object member) =>
        member.SceneObject.IsActive
        && TouchController.instance.CheckObjectAdd(member._touchObject)
        && Camera.Main!.View.Overlaps(member._objectSize.GetObjectRect());

    private static ToolException Stayed(Puzzle_Object member, float seconds, LEVEL_TYPE scene) =>
        new(
            $"{member.SceneObject} ({Excursions.KindOf(member).Name}) in {scene} was out of view or untouchable for"
                + $" {seconds:0.0} s, and its kind is back within {Excursions.LongestAway(member):0.#} s."
        );
}
