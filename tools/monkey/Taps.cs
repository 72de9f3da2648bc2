/*
 * Taps the placed characters of a puzzle in turn and demands an answer to each tap. Try skips
 * those that are not placed, have no spot to touch or are listed in Unanswered, then runs frames
 * until the Answer is given or the time is up. It returns the count, and Minder adds it up over
 * its check-ups.
 */
using Brinotak.Game.Core;
using Brinotak.Game.Scenes.Boat;
using Brinotak.Game.Scenes.Photo;

namespace Brinotak.Tools;

/// <summary>Taps every placed character that can be reached, one at a time, and fails on one that does not answer.</summary>
internal static class Taps
{
    private const float Within = 1;

    /// <summary>Long enough for what answered one tap to be over before the next.</summary>
    private const float Between = 1.5f;

    /// <summary>The taps that the game leaves unanswered on purpose, in the state in which it does.</summary>
    private static readonly (Type Kind, Func<Puzzle_ObjectMain, bool> IsDeaf, string Why)[] Unanswered =
    [
        (
            typeof(Boat_Boy),
            boy => ((Boat_Boy)boy)._paddle.SceneObject.IsSwitchedOn,
            "He ignores taps until his paddle is placed in his hands."
        ),
        (
            typeof(Photo_Mermaid),
            mermaid =>
                Photographer(mermaid) is not { IsCollectComplete: true } boy
                || boy.PuzzleObject.PluginSpine?.GetPlayKey() == "act_foto",
            "A tap asks the photographer for a picture, and she has no answer of her own when he cannot come."
        ),
        (
            typeof(Puzzle_ObjectMain),
            subject =>
                Photographer(subject)?.PuzzleObject.GetPlugin<Photo_BoyPhoto>()?.Subject is { } awaited
                && awaited == subject.PuzzleObject.GetPlugin<Photo_BoyPhoto_Object>(),
            "A subject holds still, ignoring taps, while the photographer is on his way to it."
        ),
    ];

    /// <summary>Answers how many were tapped.</summary>
    public static int Try(GamePuzzleClass puzzle)
    {
        var tapped = 0;
        // Works on a copy, since the frames run between taps may change the game's own list.
        // Whether a member can be tapped is judged at its turn, after the effects of earlier taps.
        foreach (var member in puzzle._puzzleOjects.ToList())
        {
            if (!member.IsCollectComplete || IsDeaf(member) || Player.SpotOn(member._touchObject) is not { } spot)
                continue;
            tapped++;
            using (var answer = new Answer(member))
            {
                Player.Tap(spot);
                answer.StopListening();
                // Looks before it runs a frame, so an answer given during the tap itself costs no
                // wait.
                for (var until = Time.Now + Within; !answer.IsGiven; Player.RunFrame())
                    if (Time.Now > until)
                        throw new ToolException(
                            $"A tap on {member.SceneObject} ({Excursions.KindOf(member).Name}) in"
                                + $" {puzzle._levelCur} went unanswered."
                        );
            }
            Player.Wait(Between);
            // A tap may have set off a change of scene, and the members left belong to a level
            // that is going.
            if (puzzle.IsSceneChange || puzzle.IsDestroyed)
                break;
        }
        return tapped;
    }

    private static Photo_Boy? Photographer(Puzzle_ObjectMain subject) =>
        subject.PuzzleObject.GetPlugin<Photo_BoyPhoto_Object>()?._boy;

    /// <summary>
    /// The kind is tested before the state, which is what lets the entries cast. Entries add up: a
    /// Photo_Mermaid also matches the one for Puzzle_ObjectMain, and either can excuse her.
    /// </summary>
    private static bool IsDeaf(Puzzle_Object member) =>
        member.SceneObject.Get<Puzzle_ObjectMain>() is { } main
        && Array.Exists(Unanswered, silence => silence.Kind.IsInstanceOfType(main) && silence.IsDeaf(main));
}
