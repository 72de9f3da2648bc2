namespace Brinotak.Game.Core;

/// <summary>A reusable piece of a character's behaviour, listed in its router's <c>_plugins</c>.</summary>
public class Puzzle_ObjectPlugin : Component
{
    public delegate void actionObjectPlugin(Puzzle_ObjectPlugin plugin);

    protected Puzzle_Object _puzzleObject = null!;

    /// <summary>The router calls every plugin regardless; each decides for itself whether this matters.</summary>
    protected bool _isActive = true;

    public Puzzle_Object PuzzleObject => _puzzleObject;

    public void Init(Puzzle_Object puzzleObject)
    {
        _puzzleObject = puzzleObject;
        init();
    }

    public virtual void OnTouch_UpOutside(List<Finger> touches) { }

    public virtual void OnTouch_UpUniversal(List<Finger> touches) { }

    public virtual void OnTouch_Up(List<Finger> touches) { }

    public virtual void OnTouch_Down(List<Finger> touches) { }

    public virtual void OnPuzzlePlane_HideStart() { }

    public virtual void OnPuzzlePlane_HideComplete() { }

    public virtual void SetCollect_InitComplete() { }

    public virtual void SetCollect_Complete() { }

    public virtual void SetCollect_Start() { }

    public virtual void SetActive(bool flag) => _isActive = flag;

    protected virtual void init() { }
}
