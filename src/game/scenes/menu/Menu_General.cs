namespace Brinotak.Game.Scenes.Menu;

/// <summary>
/// The menu: a puzzle level whose pieces are the level buttons, and which places them all itself. Whatever leads away
/// from play stands behind the parental gate.
/// </summary>
public sealed class Menu_General : GamePuzzleClass
{
    private const int LaunchesWithoutPromotion = 2;

    protected override void PanelInit()
    {
        StoreController.Init();
        if ((RateApp.instance?.CountLaunchApp ?? 0) <= LaunchesWithoutPromotion)
            _buttonsController?.SetButtonVisibleDisable(BUTTONS_TYPE.Cross);
        SetCollectManual();
        base.PanelInit();
        OnSound_Update();
    }

    protected override void OnButton_Click_Virtual(BUTTONS_TYPE buttonType)
    {
        // A popup keeps new fingers off the buttons, but not one that was resting on a button already.
        if (PopupsController.instance is { PopupShow: not POPUP_TYPE.NONE })
            return;
        switch (buttonType)
        {
            case BUTTONS_TYPE.Sound:
                ConfigGames.IsSound = !ConfigGames.IsSound;
                OnSound_Update();
                break;
            case BUTTONS_TYPE.Apps:
                PopupsController.instance?.Show(OnPopupCallbak_OtherApps, [POPUP_TYPE.Parentlock]);
                break;
            case BUTTONS_TYPE.Rate:
                PopupsController.instance?.Show(OnPopupCallbak_Rate, [POPUP_TYPE.Rate, POPUP_TYPE.Parentlock]);
                break;
            case BUTTONS_TYPE.Cross:
                PopupsController.instance?.Show(OnPopupCallbak_Cross, [POPUP_TYPE.Parentlock]);
                break;
        }
    }

    protected override void onPuzzlePanel_ObjectCollectComplete(Puzzle_Object puzzleObject) => _puzzlePanel.Hide();

    /// <summary>Puts each level button on one of its spots, so that the panel finds no piece left.</summary>
    private void SetCollectManual()
    {
        foreach (var puzzleObject in _puzzleOjects)
        {
            if (puzzleObject.SceneObject.Get<Menu_Btn>() is not { } button)
                continue;
            // Placed here or not, every button opens its scene.
            button.OnMenuBtn_Click = OnMenuBtn_Click;
            button.OnMenuBtn_AnimComplete = OnMenuBtn_AnimComplete;
            if (puzzleObject._slotContainer?._points is not { Count: > 0 } spots)
                continue;

            var spot = Rng.Pick(spots);
            puzzleObject._transform.SetParent(spot._transform.Parent);
            puzzleObject._transform.Position = spot._objectContainer.Position;
            spots.Clear();
            spot.SceneObject.SetActive(false);
            puzzleObject._slotContainer = null;
        }
    }

    private void OnSound_Update() =>
        _buttonsController
            ?.GetButton(BUTTONS_TYPE.Sound)
            ?.GetPlugin<ButtonPlugin_Skin>()
            ?.Set(ConfigGames.IsSound ? 0 : 1);

    private void OnMenuBtn_Click(Menu_Btn button) => TouchController.instance.RemoveAllObjects();

    private void OnMenuBtn_AnimComplete(Menu_Btn button)
    {
        _levelNext = button._levelType;
        SetLevelNext();
    }

    private void OnPopupCallbak_OtherApps(Popup_Main? popup, object[] objects)
    {
        if (Popup_Main.IsYes(objects))
            SetLevel(LEVEL_TYPE.Info);
    }

    private void OnPopupCallbak_Rate(Popup_Main? popup, object[] objects)
    {
        if (Popup_Main.IsYes(objects))
            StoreController.Rate(true);
    }

    private void OnPopupCallbak_Cross(Popup_Main? popup, object[] objects)
    {
        var promoted = _buttonsController?.GetButton(BUTTONS_TYPE.Cross)?.GetPlugin<ButtonPlugin_Cross>();
        if (Popup_Main.IsYes(objects) && promoted?.AppId is { } appId)
            StoreController.Cross(appId);
    }
}
