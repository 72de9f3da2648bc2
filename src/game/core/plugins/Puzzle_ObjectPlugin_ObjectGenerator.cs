/*
 * Answers a press on a placed, active character by taking an object from the pool, handing it the
 * touches, and then telling the listed receivers and the delegate.
 */
namespace Brinotak.Game.Core;

/// <summary>Puts a fresh pooled object under the finger that presses its character, to be dragged away.</summary>
public class Puzzle_ObjectPlugin_ObjectGenerator : Puzzle_ObjectPlugin
{
    public delegate void actionObjectPluginGenerator(Puzzle_ObjectPlugin plugin, Puzzle_Object obj);

    public actionObjectPluginGenerator? OnObjectPlugin_OnCreate;
    public ObjectPool _objectPool = null!;
    public Object_Jelly? _jelly;
    public List<Puzzle_Object> _eventObjetcts = [];

    public override void OnTouch_Down(List<Finger> touches)
    {
        // The pool is asked last, so an inactive plugin or a piece not yet placed takes nothing
        // from it. When the pool yields null, the press does nothing.
        if (!_isActive || !_puzzleObject.IsCollectComplete || _objectPool.Get<Puzzle_Object>() is not { } created)
            return;

        created._transform.SetParent(GameMainClass.instance._transform);
        _jelly?.Play();
        TouchController.instance.AddObjectWithTouch(created._touchObject, touches, true);
        foreach (var receiver in _eventObjetcts)
            receiver.SendEvent("Puzzle_ObjectPlugin_ObjectGenerator", ["OnCreate", this, created]);
        OnObjectPlugin_OnCreate?.Invoke(this, created);
    }
}
