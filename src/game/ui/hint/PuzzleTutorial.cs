namespace Brinotak.Game.Ui;

/// <summary>
/// Decides when an idle child is shown how to drag a piece, and which. The more puzzles the child has finished, the
/// longer it waits; touching any object ends the hint.
/// </summary>
public sealed class PuzzleTutorial : Component, ITouchController
{
    private PuzzlePanel? _puzzlePanel;

    /// <summary>The hint is armed or running.</summary>
    private bool _isShow;

    private static float IdleSeconds =>
        ConfigGames.GetPuzzleCollectCount() switch
        {
            <= 0 => 1,
            < 10 => 5,
            < 20 => 10,
            _ => 20,
        };

    private static bool IsAnythingHeld => TouchController.instance.GetTouchObjectsCount() > 0;

    private bool CanHint => TutorialController.instance is not null && _puzzlePanel is not null;

    public void Init(PuzzlePanel puzzlePanel)
    {
        _puzzlePanel = puzzlePanel;
        puzzlePanel.OnPuzzlePanel_CollectComplete += OnPuzzlePanel_CollectComplete;
        puzzlePanel.OnPuzzlePanel_ShowComplete += OnPuzzlePanel_ShowComplete;
        TouchController.instance.AddEventReceiver(this);
    }

    public void Show()
    {
        if (IsAnythingHeld || !CanHint || _isShow)
            return;
        _isShow = true;
        StopRoutine(OnShow_Delay);
        StartRoutine(OnShow_Delay);
    }

    /// <summary>Ends the hint only while an object is held, so a touch on empty water leaves it running.</summary>
    public void Hide() => Hide(objectDownCount: 0);

    /// <summary>
    /// Ends the hint when a touch has just gone down on an object, or one is held. The object may well have let go of
    /// the finger by now, as a character does that is busy with its answer.
    /// </summary>
    private void Hide(int objectDownCount)
    {
        if ((objectDownCount > 0 || IsAnythingHeld) && CanHint && _isShow)
            Stop();
    }

    public void Stop()
    {
        _isShow = false;
        StopRoutine(OnShow_Delay);
        TutorialController.instance?.Hide();
    }

    public void OnTouchSimple_Down(List<Finger> touches, int objectDownCount) => Hide(objectDownCount);

    public void OnTouchSimple_Up(List<Finger> touches, int objectUpCount, int objectUpOutsideCount) => Show();

    protected override void OnDestroy()
    {
        TouchController.instance?.RemoveEventReceiver(this);
        _puzzlePanel?.OnPuzzlePanel_CollectComplete -= OnPuzzlePanel_CollectComplete;
        _puzzlePanel?.OnPuzzlePanel_ShowComplete -= OnPuzzlePanel_ShowComplete;
    }

    /// <summary>Whether a point lies under the panel.</summary>
    private static bool CheckPanelIntersect(Transform p) =>
        Contacts.At(p.Position.XY()).Exists(hit => hit.SceneObject.Get<Puzzle_ObjectCollider>()?._tag == "panel");

    private void OnPuzzlePanel_ShowComplete() => Show();

    private void OnPuzzlePanel_CollectComplete() => Hide();

    private IEnumerator<Wait> OnShow_Delay()
    {
        yield return Wait.Seconds(IdleSeconds);
        if (
            PopupsController.instance is { PopupShow: not POPUP_TYPE.NONE }
            || TutorialController.instance?.GetInfo<TutorialController_InfoDrag>("drag") is not { } info
        )
            yield break;

        info._pointsFrom.Clear();
        info._pointsTo.Clear();
        if (GetPoints() is not [var slot, var target])
            yield break;
        info._pointsFrom.Add(slot);
        info._pointsTo.Add(target);
        TutorialController.instance.Show();
    }

    /// <summary>A piece's slot and one of its targets: one that the panel does not hide, if there is any.</summary>
    private List<Transform>? GetPoints()
    {
        var candidates = _puzzlePanel!
            .Slots.Where(slot => slot.SceneObject.IsSwitchedOn && slot._slotContainer is not null)
            .ToList();
        if (candidates.Count == 0)
            return null;

        var inView = candidates.FindAll(slot => slot._slotContainer!._points.Exists(IsInView));
        var chosen = Rng.Pick(inView.Count > 0 ? inView : candidates);
        var targets = chosen._slotContainer!._points.FindAll(point => inView.Count == 0 || IsInView(point));
        return targets.Count > 0 ? [chosen._transform, Rng.Pick(targets)._transform] : null;

        static bool IsInView(Puzzle_Point point) => !CheckPanelIntersect(point._transform);
    }
}
