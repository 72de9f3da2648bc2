using Brinotak.Game.Audio;
using Brinotak.Game.Core;
using Brinotak.Game.Input;

namespace Brinotak.Tools;

/// <summary>Watches a game that is being mistreated, and throws when it has come to harm.</summary>
internal sealed class Minder
{
    private const float CalmSeconds = 180;
    private const float LongestSceneChange = 30;
    private const int FramesBetweenCounts = 900;

    private readonly Trend _objects = new("objects"),
        _sounds = new("sounds");
    private readonly Dictionary<LEVEL_TYPE, Trend> _objectsAtOpening = [];
    private readonly Absences _absences = new();
    private GameMainClass? _level;
    private ButtonGeneral? _next;
    private bool _hasSeenNext;
    private double _coveredFor;
    private int _visits,
        _finished,
        _checkUps,
        _taps;

    /// <summary>After every frame.</summary>
    public void Watch()
    {
        if (GameMainClass.instance is not { } level)
            return;
        if (level != _level)
            Arrive(level);
        if (!_hasSeenNext && _next?.AnimationState == ANIMATION_STATE.show)
            (_hasSeenNext, _finished) = (true, _finished + 1);

        _coveredFor = level is LevelLoading or { IsSceneChange: true } ? _coveredFor + Time.RealDelta : 0;
        if (_coveredFor > LongestSceneChange)
            throw new ToolException($"The change of scene from {level._levelCur} never ended.");
        if (level is GamePuzzleClass { IsSceneChange: false } puzzle)
            _absences.Watch(puzzle);

        if (Time.Frame % 20 != 0)
            return;
        var objects = CountObjects(Scene.Root.Transform);
        if (Time.Frame % FramesBetweenCounts != 0)
            return;
        _objects.Add(objects, level._levelCur);
        _sounds.Add(AudioController.Instance.List_PlaySound.Count, level._levelCur);
    }

    /// <summary>
    /// With the toddler out of the room: everyone answers a tap, the puzzle can be finished, everyone calms down and
    /// comes back, and answers a tap again.
    /// </summary>
    public void CheckUp()
    {
        // Long enough for a show or a change of scene that is under way to end.
        Player.Wait(15);
        if (GameMainClass.instance is not GamePuzzleClass { IsSceneChange: false, IsDestroyed: false } puzzle)
            return;
        _checkUps++;
        _taps += Taps.Try(puzzle);
        if (puzzle.IsSceneChange)
            return;
        Player.PlacePieces();
        if (_next is not null)
            Player.WaitUntil(() => _hasSeenNext, "the Next button");

        for (var until = Time.Now + CalmSeconds; Time.Now < until; )
            Player.RunFrame();
        _absences.CheckUp(puzzle);
        _taps += Taps.Try(puzzle);
    }

    /// <summary>The longest time that each kind of character was seen away, in each scene.</summary>
    public IReadOnlyDictionary<(LEVEL_TYPE Scene, Type Kind), float> LongestAway => _absences.Longest;

    public override string ToString() =>
        $"{_visits} levels opened, {_finished} finished, {_checkUps} check-ups, {_taps} taps answered";

    /// <summary>Counts a tree's objects, every one of which must have a sound pose.</summary>
    private static int CountObjects(Transform transform)
    {
        if (
            !float.IsFinite(
                transform.LocalPosition.LengthSquared() + transform.LocalScale.LengthSquared() + transform.LocalAngle
            )
        )
            throw new ToolException(
                $"The pose of {transform.Parent?.SceneObject}/{transform.SceneObject} is not a number."
            );
        var count = 1;
        for (var i = 0; i < transform.Children.Count; i++)
            count += CountObjects(transform.Children[i]);
        return count;
    }

    private void Arrive(GameMainClass level)
    {
        _level = level;
        _next = level._buttonsController?.GetButton(BUTTONS_TYPE.Next);
        _hasSeenNext = false;
        _absences.Forget();
        // One level's count says nothing of another's; what a level holds each time it opens is watched apart.
        _objects.Forget();
        if (level is LevelLoading)
            return;
        _visits++;
        _objectsAtOpening.TryAdd(level._levelCur, new($"objects when {level._levelCur} opens"));
        _objectsAtOpening[level._levelCur].Add(CountObjects(Scene.Root.Transform), level._levelCur);
    }

    /// <summary>A count that may rise for a while, as pools fill, but not for ever.</summary>
    private sealed class Trend(string what)
    {
        private const int MostRises = 12;
        private int _last,
            _rises;

        /// <summary>Starts afresh: the next count is the first.</summary>
        public void Forget() => (_last, _rises) = (int.MaxValue, 0);

        public void Add(int count, LEVEL_TYPE level)
        {
            _rises = count < _last ? 0 : _rises + Math.Sign(count - _last);
            _last = count;
            if (_rises > MostRises)
                throw new ToolException($"The number of {what} keeps growing in {level}: it is {count}.");
        }
    }
}
