using Brinotak.Game;
using Brinotak.Game.Core;
using Brinotak.Game.Input;
using Brinotak.Game.Scenes.Beach;

namespace Brinotak.Tools;

/// <summary>
/// Lets a toddler play in one scene, and every tenth of a second works out how much of each character a mover in
/// front of it takes: a finger aimed there would land on the mover instead. While the pieces go in, it watches the
/// silhouettes too, which are marks on the scene and belong behind the cast.
/// </summary>
internal sealed class Crowd(LEVEL_TYPE level, int seed)
{
    public const float Every = 0.1f;

    /// <summary>How far a character must have gone within the last second to count as on the move.</summary>
    private const float Stir = 0.05f;

    /// <summary>A silhouette is in front of a character when it covers this much of it.</summary>
    private const float Overlap = 0.1f;

    // Not the game's own generator, so that what the toddler does has no say in what the game draws.
    private readonly Random _random = new(seed);
    private readonly Dictionary<TouchObject, Queue<(double At, Vector2 Center)>> _tracks = [];
    private readonly List<Hit> _watched = [];
    private readonly HashSet<TouchObject> _moving = [];
    private readonly List<Vector2> _spots = [];
    private readonly Dictionary<string, int> _takers = [];
    private readonly Dictionary<object, Tally> _cast = [],
        _silhouettes = [];
    private double _nextSample;
    private bool _isOpen,
        _isPlaced;

    public IEnumerable<Tally> Cast => _cast.Values;

    public IEnumerable<Tally> Silhouettes => _silhouettes.Values;

    /// <summary>
    /// What the scene is built around, which no mover may cover: the largest that can be touched, and besides it the
    /// bathyscaphe among the dark's wreckage and every part of the sand castle.
    /// </summary>
    public IEnumerable<Tally> Centrepieces =>
        _cast
            .Where(pair => IsBuiltAround(pair.Key))
            .Select(pair => pair.Value)
            .Append(_cast.Values.MaxBy(tally => tally.Area))
            .OfType<Tally>()
            .Distinct();

    public void Play(float minutes)
    {
        var steadyFrame = Player.RunFrame;
        Player.RunFrame = RunFrame;
        try
        {
            Engine.Start(new HeadlessHost { Seed = seed });
            Boot.Start(level);
            Player.WaitForLevel(level);
            _isOpen = true;
            if (GameMainClass.instance is not GamePuzzleClass { _puzzlePanel: not null })
                throw new ToolException($"{level} is not a scene with pieces to place.");
            // A stray tap on Back would end the visit: the bar is out of the toddler's reach.
            TouchController.instance.LockWatchObject(TOUCH_OBJECT_TAG.ui, true);
            var toddler = new Toddler(_random);
            while (Player.Slots.Count > 0)
            {
                PlayFor(toddler, 3 + 5 * _random.NextSingle());
                // The toddler may have dropped the last piece home on its own.
                if (Player.Slots.Count > 0)
                    Player.Place(Player.Slots[0]);
            }
            _isPlaced = true;
            PlayFor(toddler, minutes * 60);
        }
        finally
        {
            Player.RunFrame = steadyFrame;
        }
    }

    private static void PlayFor(Toddler toddler, float seconds)
    {
        for (var until = Time.Now + seconds; Time.Now < until; )
            toddler.TapNowAndThen();
    }

    private void RunFrame()
    {
        Engine.Step(Player.Frame);
        if (!_isOpen || Time.Now < _nextSample)
            return;
        _nextSample = Math.Max(_nextSample + Every, Time.Now);
        if (
            GameMainClass.instance is not GamePuzzleClass { IsSceneChange: false, IsDestroyed: false } puzzle
            || puzzle._levelCur != level
            || Camera.Main is null
        )
            throw new ToolException($"The toddler has left {level}.");
        Watch(puzzle);
        if (_isPlaced)
            MeasureCast(puzzle);
        else
            MeasureSilhouettes(puzzle);
    }

    /// <summary>What a finger can land on now, and who of the cast and of those has been on the move.</summary>
    private void Watch(GamePuzzleClass puzzle)
    {
        _watched.Clear();
        _moving.Clear();
        foreach (var touchable in TouchController.instance.WatchedObjects)
            if (
                touchable is { IsDestroyed: false, IsLockToCheck: false, SceneObject.IsActive: true }
                && touchable._cameraUsingType != TouchObject.CAMERA_USING_TYPE.UI
            )
            {
                var area = Player.AreaOf(touchable);
                _watched.Add(new(touchable, area, touchable.GetZOrder(), HasMoved(touchable, area.Center)));
            }
        foreach (var character in puzzle._puzzleOjects)
            if (character is { SceneObject.IsActive: true, _touchObject.IsDestroyed: false })
                HasMoved(character._touchObject, Player.AreaOf(character._touchObject).Center);
        foreach (var gone in _tracks.Keys.Where(touchable => touchable.IsDestroyed).ToList())
            _tracks.Remove(gone);
    }

    private bool HasMoved(TouchObject touchable, Vector2 center)
    {
        if (!_tracks.TryGetValue(touchable, out var track))
            _tracks[touchable] = track = new();
        while (track.TryPeek(out var oldest) && oldest.At < Time.Now - 1 - Every / 2)
            track.Dequeue();
        if (track.Count > 0 && track.Last().At == Time.Now)
            return _moving.Contains(touchable);
        track.Enqueue((Time.Now, center));
        var hasMoved = track.Any(was => Vector2.Distance(was.Center, center) > Stir);
        if (hasMoved)
            _moving.Add(touchable);
        return hasMoved;
    }

    private void MeasureCast(GamePuzzleClass puzzle)
    {
        foreach (var character in puzzle._puzzleOjects)
        {
            // A plant is scenery that rustles: a fish in front of it is what the child sees there.
            if (
                !character.SceneObject.IsActive
                || character._touchObject is not { IsDestroyed: false } touchable
                || character.SceneObject.Get<Puzzle_ObjectPlant>() is not null
            )
                continue;
            Footprint.Fill(_spots, touchable);
            if (_spots.Count == 0)
                continue;
            var tally = TallyOf(_cast, character, NameOf(touchable));
            var area = Player.AreaOf(touchable);
            tally.Area = Math.Max(tally.Area, area.Width * area.Height * _spots.Count / Footprint.Spots);

            // What is part of it, such as a coconut's shards or a boat's crew, is not in its way.
            _takers.Clear();
            foreach (var spot in _spots)
                if (
                    Winner(spot, touchable) is { IsMoving: true } taker
                    && !IsCarriedBy(taker.Touchable._transform, character)
                )
                    _takers[NameOf(taker.Touchable)] = _takers.GetValueOrDefault(NameOf(taker.Touchable)) + 1;
            tally.Add(_takers.Values.Sum() / (float)_spots.Count, MostOf(_takers));
        }
    }

    /// <summary>The object that hit sorting would give a finger on this spot: the nearest, and of equals the later.</summary>
    private Hit? Winner(Vector2 spot, TouchObject aimedAt)
    {
        Hit? best = null;
        var isAimedAtWatched = false;
        foreach (var hit in _watched)
        {
            isAimedAtWatched |= hit.Touchable == aimedAt;
            if (
                hit.Area.Contains(spot)
                && (best is null || hit.Z <= best.Value.Z)
                && (hit.Touchable == aimedAt || Footprint.IsHit(hit.Touchable, spot))
            )
                best = hit;
        }
        // One that cannot be touched just now still wins where nothing nearer lies.
        return !isAimedAtWatched && (best is null || aimedAt.GetZOrder() < best.Value.Z)
            ? new Hit(aimedAt, default, aimedAt.GetZOrder(), IsMoving: false)
            : best;
    }

    /// <summary>
    /// For each silhouette still waiting for its piece: whether it is drawn over a live character on the move (on a
    /// still one it rests, as on a chest or a castle), and how much of it the live characters in front of it hide.
    /// </summary>
    private void MeasureSilhouettes(GamePuzzleClass puzzle)
    {
        var live = new List<(Puzzle_Object Character, float Z, List<Vector2> Spots)>();
        foreach (var character in puzzle._puzzleOjects)
            if (
                character is { SceneObject.IsActive: true, _touchObject.IsDestroyed: false }
                && (character._slotContainer is null || character.IsCollectComplete)
            )
            {
                List<Vector2> spots = [];
                Footprint.Fill(spots, character._touchObject);
                live.Add((character, character._touchObject.GetZOrder(), spots));
            }

        foreach (var piece in puzzle._puzzleOjects)
        {
            if (piece._slotContainer is not { } slot || piece.IsCollectComplete || !IsInSight(slot))
                continue;
            foreach (var point in slot._points)
            {
                if (point.IsCollect || point.ObjectSize is not { SceneObject.IsActive: true } silhouette)
                    continue;
                var box = silhouette.GetObjectRect();
                var z = silhouette.Transform.Position.Z;
                Footprint.Fill(_spots, box, _ => true);
                if (_spots.Count == 0)
                    continue;

                string? under = null;
                foreach (var (character, characterZ, spots) in live)
                    if (
                        characterZ > z
                        && _moving.Contains(character._touchObject)
                        && !IsCarriedBy(silhouette.Transform, character)
                        && !RidesWith(silhouette.Transform, character, puzzle)
                        && spots.Count(box.Contains) > Overlap * spots.Count
                    )
                        under = NameOf(character._touchObject);

                _takers.Clear();
                foreach (var spot in _spots)
                foreach (var (character, characterZ, _) in live)
                    if (characterZ < z && Footprint.IsHit(character._touchObject, spot))
                    {
                        var name = NameOf(character._touchObject);
                        _takers[name] = _takers.GetValueOrDefault(name) + 1;
                        break;
                    }
                TallyOf(_silhouettes, point, NameOf(piece._touchObject))
                    .Add(_takers.Values.Sum() / (float)_spots.Count, MostOf(_takers), under);
            }
        }
    }

    /// <summary>
    /// Whether a piece's silhouette can be seen: one that waits for others to be placed, as a rider waits for the boat
    /// it sits in while that is still in the panel, is out of sight until they are.
    /// </summary>
    internal static bool IsInSight(Puzzle_SlotContainer slot) =>
        slot._objectsCollectFirst.TrueForAll(first => first.IsCollectComplete);

    /// <summary>Whether something is the character or rides on it, as a silhouette on a boat does.</summary>
    private static bool IsCarriedBy(Transform something, Puzzle_Object character)
    {
        for (Transform? above = something; above is not null; above = above.Parent)
            if (above == character._transform)
                return true;
        return false;
    }

    /// <summary>
    /// Whether something and a character ride on one carrier, as a silhouette on the boat and the sail do: they move
    /// as one, and the one in front stays in front of the same part of the other.
    /// </summary>
    internal static bool RidesWith(Transform something, Puzzle_Object character, GamePuzzleClass puzzle) =>
        puzzle._puzzleOjects.Exists(carrier =>
            carrier != character && IsCarriedBy(character._transform, carrier) && IsCarriedBy(something, carrier)
        );

    private bool IsBuiltAround(object character) =>
        character is Puzzle_Object { SceneObject.Name: var name } router
        && (
            level == LEVEL_TYPE.Dark && name == "bathyscaphe"
            || level == LEVEL_TYPE.Beach && router.GetPlugin<Beach_CastleAnim>() is not null
        );

    private static Tally TallyOf(Dictionary<object, Tally> tallies, object key, string name)
    {
        if (tallies.TryGetValue(key, out var tally))
            return tally;
        var unique = name;
        for (var count = 2; tallies.Values.Any(other => other.Name == unique); count++)
            unique = $"{name} {count}";
        return tallies[key] = new(unique);
    }

    private static string? MostOf(Dictionary<string, int> counts) =>
        counts.Count == 0 ? null : counts.MaxBy(pair => pair.Value).Key;

    private static string NameOf(TouchObject touchable) =>
        (touchable._objectEventReceiver ?? touchable.SceneObject).Name;

    private readonly record struct Hit(TouchObject Touchable, Bounds Area, float Z, bool IsMoving);
}
