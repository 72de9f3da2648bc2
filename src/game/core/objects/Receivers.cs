namespace Brinotak.Game.Core;

/// <summary>Hears a scene object's initialisation and the named events sent to it.</summary>
public interface IPuzzle_Object
{
    void sendEvent(string eventName, object[] objects);
    void init();
}

/// <summary>Hears a scene object being placed, at the start of the scene or by the child.</summary>
public interface IPuzzle_Object_Collect
{
    void setCollect_InitComplete();
    void setCollect_Start();
    void setCollect_Complete();
}

/// <summary>Hears the scene's other pieces being placed.</summary>
public interface IPuzzle_Object_CollectOther
{
    void setCollectOther_Start(Puzzle_Object puzzleObject);
    void setCollectOther_Complete(Puzzle_Object puzzleObject);
}

/// <summary>Hears the panel go away after the last piece.</summary>
public interface IPuzzle_Object_Panel
{
    void onPuzzlePlane_HideStart();
    void onPuzzlePlane_HideComplete();
}

/// <summary>Hears a finger land on a scene object.</summary>
public interface IPuzzle_Object_TouchDown
{
    void onTouch_Down(List<Finger> touches);
}

/// <summary>Hears a finger leave a scene object.</summary>
public interface IPuzzle_Object_TouchUp
{
    void onTouch_UpOutside(List<Finger> touches);
    void onTouch_Up(List<Finger> touches);
    void onTouch_UpUniversal(List<Finger> touches);
}

/// <summary>Hears a held finger every frame, and has a say in where a dragged object goes.</summary>
public interface IPuzzle_Object_TouchUpdate
{
    void onTouch_DownMove_Update(List<Finger> touches);
    void onTouch_DownStay_Update(List<Finger> touches);
    Vector3 onTouch_DownPosition(Vector3 newWorldPos);
}
