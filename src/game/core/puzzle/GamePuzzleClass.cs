/*
 * Carries a puzzle level from touch setup to the next level. GameTouchInit wires the panel's
 * callbacks and initialises it, and the end of the opening fade shows it. While pieces are placed,
 * the panel's callbacks go to the other objects and then to the virtual hooks that a subclass may
 * override. When the panel starts to hide, the Next button appears; pressing it runs the show,
 * then perhaps the rating popup, then the change of level. IsSceneChange guards the late steps,
 * because the player may leave at any point.
 */
namespace Brinotak.Game.Core;

/// <summary>
/// The controller of a level with a puzzle panel. It tells every character about each piece that is placed, plays the
/// scene's own tune after the last, and leads on through the level-complete show.
/// </summary>
public class GamePuzzleClass : GameMainClass
{
    public PuzzlePanel _puzzlePanel = null!;
    public PuzzleTutorial? _puzzleTutorial;

    /// <summary>Pieces and fixed objects alike.</summary>
    public List<Puzzle_Object> _puzzleOjects = [];

    /// <summary>
    /// Some levels share a track. A level not listed gets NONE, and then no tune follows the last
    /// piece.
    /// </summary>
    private MUSIC_TYPE Tune =>
        _levelCur switch
        {
            LEVEL_TYPE.Boat => MUSIC_TYPE.b1,
            LEVEL_TYPE.Ship or LEVEL_TYPE.Whale or LEVEL_TYPE.City => MUSIC_TYPE.menu_b2_b5_b12,
            LEVEL_TYPE.Mermaid => MUSIC_TYPE.b3,
            LEVEL_TYPE.Dolphins => MUSIC_TYPE.b4,
            LEVEL_TYPE.Dark => MUSIC_TYPE.b6,
            LEVEL_TYPE.Beach => MUSIC_TYPE.b7,
            LEVEL_TYPE.Turtle => MUSIC_TYPE.b8,
            LEVEL_TYPE.North => MUSIC_TYPE.b9,
            LEVEL_TYPE.Photo => MUSIC_TYPE.b10,
            LEVEL_TYPE.Pirate => MUSIC_TYPE.b11,
            _ => MUSIC_TYPE.NONE,
        };

    protected override void GameTouchInit()
    {
        base.GameTouchInit();
        PanelInit();
    }

    protected override void OnCameraFadeOut_Complete()
    {
        PanelShow();
        OnSceneStart();
    }

    protected override void CameraFadeIn()
    {
        _puzzleTutorial?.Stop();
        base.CameraFadeIn();
    }

    protected override void OnButton_Click_Virtual(BUTTONS_TYPE buttonType)
    {
        if (buttonType != BUTTONS_TYPE.Next)
            return;
        _buttonsController?.Hide(null);
        // Chosen before the show, since both ways on from here end in SetLevelNext.
        _levelNext = ConfigGames.GetLevelNext(_levelCur);
        // An instance can outlive its scene object, so a destroyed show counts as none and the
        // level changes at once.
        if (LevelComplete_Controller.instance is { IsDestroyed: false } show)
            show.Play(OnLevelComplete_Complete);
        else
            SetLevelNext();
    }

    protected override void OnDestroy_Virtual()
    {
        // Only the two handlers added with += are taken off here; the other two are plain
        // assignments.
        _puzzlePanel.OnPuzzlePanel_HideStart -= OnPuzzlePanel_HideStart;
        _puzzlePanel.OnPuzzlePanel_CollectComplete -= OnPuzzle_CollectComplete;
    }

    protected virtual void PanelInit()
    {
        _puzzlePanel.OnPuzzlePanel_HideStart += OnPuzzlePanel_HideStart;
        _puzzlePanel.OnPuzzlePanel_CollectComplete += OnPuzzle_CollectComplete;
        // Assignment replaces whatever handler was set before, so each of these two callbacks has
        // one listener, unlike the events above.
        _puzzlePanel.OnPuzzlePanel_ObjectCollectStart = OnPuzzlePanel_ObjectCollectStart;
        _puzzlePanel.OnPuzzlePanel_ObjectCollectComplete = OnPuzzlePanel_ObjectCollectComplete;
        _puzzlePanel.Init(_puzzleOjects);
        _puzzleTutorial?.Init(_puzzlePanel);
    }

    protected virtual void PanelShow() => _puzzlePanel.Show();

    protected virtual void onPuzzlePanel_ObjectCollectStart(Puzzle_Object puzzleObject) { }

    protected virtual void onPuzzlePanel_ObjectCollectComplete(Puzzle_Object puzzleObject) { }

    protected virtual void onPuzzle_CollectComplete() { }

    private void OnPuzzlePanel_ObjectCollectStart(Puzzle_Object puzzleObject)
    {
        // The placed piece is skipped, and the subclass hook runs only after the others have been
        // told.
        foreach (var other in _puzzleOjects)
            if (other != puzzleObject)
                other.SetCollectOther_Start(puzzleObject);
        onPuzzlePanel_ObjectCollectStart(puzzleObject);
    }

    private void OnPuzzlePanel_ObjectCollectComplete(Puzzle_Object puzzleObject)
    {
        foreach (var other in _puzzleOjects)
            if (other != puzzleObject)
                other.SetCollectOther_Complete(puzzleObject);
        onPuzzlePanel_ObjectCollectComplete(puzzleObject);
    }

    private void OnPuzzlePanel_HideStart()
    {
        if (!IsSceneChange)
            _buttonsController?.GetButton(BUTTONS_TYPE.Next)?.Show();
    }

    private void OnPuzzle_CollectComplete()
    {
        // Stops the music even when no tune follows, so an unlisted level loses its music here.
        AudioController.Instance.StopMusic(MUSIC_TYPE.ALL);
        // A tune begun behind the closing curtain would play on into the next level.
        if (Tune != MUSIC_TYPE.NONE && !IsSceneChange)
            AudioController.Instance.PlayMusic(Tune);
        onPuzzle_CollectComplete();
    }

    private void OnLevelComplete_Complete()
    {
        // The back key during the show has already chosen where to go.
        if (IsSceneChange)
            return;

        StoreController.RateRequesSet();
        // The offer is reset only if a popup controller exists to show it; otherwise it is kept
        // and the game moves on.
        if (StoreController.RateOfferCheck() && PopupsController.instance is { } popups)
        {
            StoreController.RateOfferReset();
            // A rating opens the store, which a grown-up must let happen, as in the menu.
            popups.Show(OnPopupCallbak_Rate, [POPUP_TYPE.Rate, POPUP_TYPE.Parentlock]);
        }
        else
        {
            SetLevelNext();
        }
    }

    private void OnPopupCallbak_Rate(Popup_Main? popup, object[] objects)
    {
        // Only a yes opens the rating, but any answer leads on to the next level.
        if (Popup_Main.IsYes(objects))
            StoreController.Rate(false);
        SetLevelNext();
    }
}
