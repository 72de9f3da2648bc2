/*
 * Turns random numbers into touches, waits, Escape presses and losses of focus. Act makes one
 * weighted choice and ends with a short pause; TapNowAndThen is a gentler alternative that only
 * taps. Both take their targets from Something, which falls back on Anywhere when there is nothing
 * to touch. All draws come from the generator passed in, so adding or reordering one changes
 * everything that follows for a given seed.
 */
using Brinotak.Game.Core;
using Brinotak.Game.Input;

namespace Brinotak.Tools;

/// <summary>Does, at random, what a two-year-old does to a game.</summary>
internal sealed class Toddler(Random random)
{
    public void Act()
    {
        // The limits are cumulative, so a case's chance is its limit less the one before: a drag
        // has 800 - 620 = 180 in 1000, Escape just 1.
        switch (random.Next(1000))
        {
            case < 400:
                Player.Tap(Something());
                break;
            case < 440:
                Paw();
                break;
            case < 480:
                Player.Tap(Anywhere());
                break;
            case < 560:
                Hammer(Something());
                break;
            case < 620:
                Player.Press(Something());
                Player.Wait(Between(0.2f, 3));
                LetGo();
                break;
            case < 800:
                // One drag in three ends anywhere, with a reach of 1.2 that can carry it past the
                // edge of the screen.
                Drag(Something(), random.Next(3) > 0 ? Something() : Anywhere(reach: 1.2f));
                break;
            case < 920:
                DropPiece();
                break;
            case < 997:
                Player.Wait(Between(0.5f, 6));
                break;
            case < 999:
                LookAway();
                break;
            default:
                PressEscape();
                break;
        }
        Player.Wait(Between(0, 0.4f));
    }

    /// <summary>Only taps what answers, now and then, and never the bar's buttons: a child at play in one scene.</summary>
    public void TapNowAndThen()
    {
        var spot = Something(withBar: false);
        if (random.Next(5) == 0)
            Hammer(spot);
        else
            Player.Tap(spot);
        Player.Wait(Between(0.5f, 4));
    }

    private float Between(float least, float most) => least + (most - least) * random.NextSingle();

    /// <summary>
    /// Dividing by the height gives a half-width equal to the aspect ratio and a half-height of 1.
    /// At 1600x900 and a reach of 1, x stays within 1.78 of the centre and y within 1.
    /// </summary>
    private Vector2 Anywhere(float reach = 1) =>
        Screen.Size / Screen.Size.Y * reach * new Vector2(Between(-1, 1), Between(-1, 1));

    /// <summary>A spot on a thing that answers. Back and Next are seldom chosen, or no scene would be played for long.</summary>
    private Vector2 Something(bool withBar = true)
    {
        var things = Scene.Root.FindAll<TouchObject>().FindAll(Player.IsTouchable);
        // Back and Next stay in the list one time in 30, and never without withBar. Things that
        // are no buttons give null here and are kept.
        if (!withBar || random.Next(30) > 0)
            things.RemoveAll(thing =>
                thing.SceneObject.Get<ButtonGeneral>()?._buttonType is BUTTONS_TYPE.Back or BUTTONS_TYPE.Next
            );
        return things.Count > 0 && Player.SpotOn(things[random.Next(things.Count)]) is { } spot ? spot : Anywhere();
    }

    private void Hammer(Vector2 spot)
    {
        for (var blows = random.Next(3, 20); blows > 0; blows--)
        {
            Player.Tap(spot);
            Player.Wait(Between(0, 0.2f));
        }
    }

    /// <summary>Uses the whole hand: several fingers come down, slide and lift, each in its own time.</summary>
    private void Paw()
    {
        // An entry holds the pixel where that finger is down, or null while it is lifted.
        var fingers = new Vector2?[random.Next(2, 5)];
        for (var moves = random.Next(4, 40); moves > 0; moves--)
        {
            var id = random.Next(fingers.Length);
            if (fingers[id] is not { } at)
            {
                // One time in three the finger lands on the very pixel of another; if the one
                // drawn is up, it goes to a thing instead.
                var beside = random.Next(3) == 0 ? fingers[random.Next(fingers.Length)] : null;
                Controls.ReportPress(Put(id, beside ?? Player.Pixel(Something())), id);
            }
            else if (random.Next(2) == 0)
            {
                // Targets are found in world positions, while Controls takes pixels, hence the
                // conversion.
                Controls.ReportMove(Put(id, Player.Pixel(random.Next(2) == 0 ? Something() : SomeSilhouette())), id);
            }
            else
            {
                Controls.ReportRelease(at, id);
                fingers[id] = null;
            }
            Player.Wait(Between(0, 0.4f) * random.Next(2));
        }
        // Lifts the fingers still down, so that none stays pressed into the next act.
        for (var id = 0; id < fingers.Length; id++)
            if (fingers[id] is { } at)
                Controls.ReportRelease(at, id);

        Vector2 Put(int id, Vector2 pixel) => (fingers[id] = pixel).Value;
    }

    private Vector2 SomeSilhouette() =>
        Scene.Root.FindAll<Puzzle_Point>() is { Count: > 0 } points
            ? points[random.Next(points.Count)]._objectContainer.Position.XY()
            : Anywhere();

    private void Drag(Vector2 from, Vector2 to)
    {
        Player.Press(from);
        Player.MoveTo(to, Between(0, 1));
        Player.Wait(Between(0, 0.5f) * random.Next(2));
        LetGo();
    }

    /// <summary>Drags a piece to somewhere about its silhouette, near enough or not.</summary>
    private void DropPiece()
    {
        // Without a puzzle or a piece left in the slots, the act comes down to the pause that ends
        // Act.
        if (GameMainClass.instance is not GamePuzzleClass || Player.Slots.Count == 0)
            return;
        var slot = Player.Slots[random.Next(Player.Slots.Count)];
        var container = slot._slotContainer!;
        if (Player.SpotOn(slot._touchObject) is { } spot)
            Drag(
                spot,
                container._points[0]._objectContainer.Position.XY()
                    + new Vector2(Between(-0.3f, 0.3f), Between(-0.3f, 0.3f))
            );
    }

    private void LetGo()
    {
        // Now and then Escape (1 in 400) or a loss of focus (9 in 400) comes while the finger is
        // still down; the release follows in every case.
        switch (random.Next(400))
        {
            case 0:
                PressEscape();
                break;
            case < 10:
                LookAway();
                break;
        }
        Player.Release();
    }

    private void PressEscape()
    {
        for (var presses = random.Next(1, 4); presses > 0; presses--)
        {
            Player.PressBack();
            Player.Wait(Between(0, 1.5f));
        }
    }

    /// <summary>
    /// Focus is given back before returning, so the next act does not play to a game in the
    /// background.
    /// </summary>
    private void LookAway()
    {
        Engine.SetFocus(false);
        Player.Wait(Between(0, 2));
        Engine.SetFocus(true);
    }
}
