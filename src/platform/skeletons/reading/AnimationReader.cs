/*
 * Turns animation text into finished animations in two passes. The first takes the lines in order:
 * a heading creates or picks a draft, the indented lines below it add events and tracks to that
 * draft, and a plan is read on the spot into the same drafts. The second finds each draft's base
 * by name and joins the two, so a base must stand above its borrower but may still gain tracks
 * below it.
 */
namespace Brinotak.Platform;

/// <summary>Reads a rig's animation file, and the body plans that it borrows from.</summary>
internal sealed class AnimationReader
{
    private readonly RigArt _art;
    /// <summary>
    /// Ordered, so that animations come out as their names first appear; a name defined again keeps
    /// its place.
    /// </summary>
    private readonly OrderedDictionary<string, Draft> _drafts = [];

    private AnimationReader(RigArt art) => _art = art;

    /// <summary>An animation being read. Its base is looked up last, so that it has all that later lines add to it.</summary>
    private sealed record Draft(AnimationLine Heading, float Duration, string? Base = null, bool BaseKeepsPace = false)
    {
        public List<BoneTrack> Tracks { get; } = [];
        public List<RigEvent> Events { get; } = [];
    }

    public static List<RigAnimation> Read(string file, string text, RigArt art)
    {
        var reader = new AnimationReader(art);
        reader.Read(file, text, isPlan: false);
        return [.. reader._drafts.Keys.Select(name => reader.Complete(name, depth: 0))];
    }

    private void Read(string file, string text, bool isPlan)
    {
        Draft? draft = null;
        foreach (var line in AnimationLine.Split(file, text))
        {
            if (line.IsHeading)
                draft = ReadHeading(line);
            else if (draft is null)
                throw line.Fault("an indented line needs an animation's heading above it");
            else if (line.Words is ["event", var name, var time])
                draft.Events.Add(new RigEvent(name, line.ToProgress(time, draft.Duration)));
            else
                new TrackReader(line, draft.Duration, _art, isPlan, draft.Tracks).Read();
        }
    }

    private Draft? ReadHeading(AnimationLine line)
    {
        switch (line.Words)
        {
            case ["plan", var plan]:
                var file = $"common/plans/{plan}.anim";
                Read(
                    file,
                    AssetFiles.ReadText($"art/{file}") ?? throw line.Fault($"there is no body plan '{plan}'"),
                    isPlan: true
                );
                // No draft is left open, so lines after a plan need a heading of their own.
                return null;
            case [var name, "+"]:
                return Find(name, line);
            case [var name, "=", var other, .. { Length: <= 1 } rest]:
                var original = Find(other, line);
                float duration = rest is [var time] ? line.ToDuration(time) : original.Duration;
                // Under its own name only the length changes: the copy shares the lists of tracks
                // and events. Event times are shares, so an event halfway through 1 second falls
                // at 1 second once the length is 2.
                return _drafts[name] =
                    name == other ? original with { Duration = duration } : new Draft(line, duration, other);
            case [var name, var seconds]:
                return _drafts[name] = new Draft(line, line.ToDuration(seconds));
            case [var name, var seconds, "over", var other]:
                Find(other, line);
                return _drafts[name] = new Draft(line, line.ToDuration(seconds), other, BaseKeepsPace: true);
            default:
                throw line.Fault(
                    "a heading is 'NAME SECONDS [over OTHER]', 'NAME = OTHER [SECONDS]', 'NAME +' or 'plan NAME'; other lines are indented"
                );
        }
    }

    private Draft Find(string name, AnimationLine line) =>
        _drafts.GetValueOrDefault(name) ?? throw line.Fault($"there is no animation '{name}' above this line");

    private RigAnimation Complete(string name, int depth)
    {
        var draft = _drafts[name];
        // A chain without a loop meets a draft only once, so a greater depth proves a loop, as
        // after 'b = a' and then 'a = b'.
        if (depth > _drafts.Count)
            throw draft.Heading.Fault($"'{name}' is built on itself");
        var under = draft.Base is null
            ? new RigAnimation(name, draft.Duration, [], [])
            : Complete(draft.Base, depth + 1);
        // A base that keeps its pace plays a whole number of times: 2 seconds over 0.6 gives 3.33,
        // hence 3 rounds.
        int repeats = draft.BaseKeepsPace ? Math.Max(1, (int)MathF.Round(draft.Duration / under.Duration)) : 1;
        var tracks = under.Tracks.Select(track => track with { Repeats = track.Repeats * repeats });
        var events = draft.BaseKeepsPace ? draft.Events : under.Events.Concat(draft.Events);
        // Base tracks go first and Poser applies them in list order, so an animation's own tracks
        // act on top of what it borrows.
        return new RigAnimation(name, draft.Duration, [.. tracks, .. draft.Tracks], [.. events.OrderBy(e => e.At)]);
    }
}
