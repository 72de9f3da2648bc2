namespace Brinotak.Game.Core;

/// <summary>Puts all static state of the game back to that of a fresh launch, so that one process can boot it many times.</summary>
public static class Statics
{
    public static void Reset()
    {
        // Core
        LevelComplete_Controller.ResetStatics();
        ConfigGames.ResetStatics();
        LevelManager.ResetStatics();
        GameMainClass.ResetStatics();

        // Input
        TouchController.ResetStatics();

        // Motion
        Animator_Cache.ResetStatics();
        CameraScroll.ResetStatics();
        CameraController.ResetStatics();
        CameraFadeController.ResetStatics();

        // Audio
        AudioController.ResetStatics();
        AudioClipCollector.ResetStatics();
        SoundDefines.ResetStatics();
        MusicDefine.ResetStatics();

        // Interface
        Localization.ResetStatics();
        PopupsController.ResetStatics();
        TutorialController.ResetStatics();
        StoreController.ResetStatics();
        RateApp.ResetStatics();
    }
}
