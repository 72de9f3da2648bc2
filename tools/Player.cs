using Brinotak.Game.Core;
using Brinotak.Game.Input;
using Brinotak.Game.Motion;

namespace Brinotak.Tools;

/// <summary>Plays the running game as a child would, by pointer alone, on a clock that it steps itself.</summary>
public static class Player
{
    public const float Frame = 1 / 60f;

    /// <summary>How a frame is run; a tool that draws or times frames puts its own here.</summary>
    public static Action RunFrame { get; set; } = () => Engine.Step(Frame);

    public static GamePuzzleClass Puzzle => (GamePuzzleClass)GameMainClass.instance;

    public static IReadOnlyList<Puzzle_Slot> Slots => Puzzle._puzzlePanel.Slots;

    public static void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--)
            RunFrame();
    }

    public static void WaitUntil(Func<bool> happened, string what, float within = 30)
    {
        for (var frames = 0; !happened(); frames++)
        {
            if (frames * Frame > within)
                throw new TimeoutException($"Waited {within} s for {what}.");
            RunFrame();
        }
    }

    /// <summary>Waits until a level has loaded, its curtain is open and its panel has come in.</summary>
    public static void WaitForLevel(LEVEL_TYPE level)
    {
        WaitUntil(
            () =>
                GameMainClass.instance is { IsDestroyed: false, IsSceneChange: false } current
                && current._levelCur == level
                && CameraFadeController.instance.Alpha == 0,
            $"the level {level}"
        );
        Wait(0.6f);
    }

    public static void Press(Vector2 world)
    {
        Controls.ReportPress(Pixel(world));
        RunFrame();
    }

    /// <summary>Moves the pointer in a straight line.</summary>
    public static void MoveTo(Vector2 world, float seconds = 0.3f)
    {
        var (from, to) = (Controls.MousePosition, Pixel(world));
        var frames = Math.Max(1, (int)(seconds / Frame));
        for (var i = 1; i <= frames; i++)
        {
            Controls.ReportMove(Vector2.Lerp(from, to, (float)i / frames));
            RunFrame();
        }
    }

    public static void Release()
    {
        Controls.ReportRelease(Controls.MousePosition);
        RunFrame();
    }

    public static void Tap(Vector2 world)
    {
        Press(world);
        Release();
    }

    public static void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public static void PressBack()
    {
        Controls.ReportBack();
        RunFrame();
    }

    /// <summary>Taps an object as soon as a finger can reach it.</summary>
    public static void Tap(TouchObject target, float within = 60) => Tap(WaitForSpot(target, within));

    public static void Tap(Puzzle_ObjectMain character, float within = 60) =>
        Tap(character.PuzzleObject._touchObject, within);

    /// <summary>Clicks the level's button of a kind, as soon as it can be clicked.</summary>
    public static void Click(BUTTONS_TYPE type)
    {
        var buttons = Scene.Root.FindAll<ButtonGeneral>().FindAll(button => button._buttonType == type);
        Vector2? spot = null;
        WaitUntil(
            () => buttons.Exists(button => (spot = SpotOn(button._touchObject)) is not null),
            $"the {type} button"
        );
        Tap(spot!.Value);
    }

    /// <summary>Drags a piece from the panel to its silhouette, and lets the panel settle.</summary>
    public static void Place(Puzzle_Slot slot)
    {
        var container = slot._slotContainer!;
        Press(WaitForSpot(slot._touchObject));
        Wait(0.3f);
        // The silhouette may be on the move, on a rocking boat: follow it in.
        foreach (var seconds in (float[])[0.3f, Frame])
            MoveTo(
                Pointer + (container._points[0]._objectContainer.Position - container._transform.Position).XY(),
                seconds
            );
        Release();
        WaitUntil(() => slot.PuzzleObject.IsCollectComplete, $"{slot.PuzzleObject.SceneObject} to land", within: 1);
        Wait(0.55f);
    }

    /// <summary>Places pieces from the top of the panel: so many, or all.</summary>
    public static void PlacePieces(int count = int.MaxValue)
    {
        for (; count > 0 && Slots.Count > 0; count--)
            Place(Slots[0]);
    }

    public static Vector2 WaitForSpot(TouchObject target, float within = 60)
    {
        Vector2? spot = null;
        WaitUntil(() => (spot = SpotOn(target)) is not null, $"a way to touch {target.SceneObject}", within);
        return spot!.Value;
    }

    /// <summary>A point in view where a finger would land on this object and no other; null when there is none now.</summary>
    public static Vector2? SpotOn(TouchObject target)
    {
        if (!IsTouchable(target))
            return null;
        var area = AreaOf(target);
        // Folded flat, as a knocked-down part of the sand castle is, it shows nothing to put a finger on.
        if (area.Width <= 0 || area.Height <= 0)
            return null;
        var rivals = Scene
            .Root.FindAll<TouchObject>()
            .FindAll(other => other != target && IsTouchable(other) && other.GetZOrder() <= target.GetZOrder());
        ReadOnlySpan<float> offsets = [0, -0.15f, 0.15f, -0.3f, 0.3f, -0.42f, 0.42f];
        foreach (var y in offsets)
        foreach (var x in offsets)
        {
            var spot = area.Center + area.Size * new Vector2(x, y);
            if (Camera.Main!.View.Contains(spot) && IsHit(target, spot) && !rivals.Exists(rival => IsHit(rival, spot)))
                return spot;
        }
        return null;
    }

    /// <summary>A box around all of an object that a finger can land on.</summary>
    public static Bounds AreaOf(TouchObject target) =>
        target._sizeGetter?.GetObjectRect()
        ?? target._collider2D?.Bounds
        ?? target._spriteRenderer?.Bounds
        ?? Camera.Main!.View;

    public static bool IsTouchable(TouchObject target) =>
        target.SceneObject.IsActive
        && !target.IsLockToCheck
        && TouchController.instance.IsWatchEnable
        && TouchController.instance.CheckObjectAdd(target);

    // Between two levels there is a frame with no camera, and nothing to aim at.
    public static Vector2 Pixel(Vector2 world) => Camera.Main?.WorldToScreen(world) ?? Controls.MousePosition;

    private static Vector2 Pointer => Camera.Main!.ScreenToWorld(Controls.MousePosition);

    private static bool IsHit(TouchObject target, Vector2 world) =>
        target.CheckContainsPos(new(world, 0), isScreenPos: false);
}
