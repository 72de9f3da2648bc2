namespace Brinotak.Game.Core;

/// <summary>Sits beside a collider and tells whoever touches or hits it which component owns it.</summary>
public class Puzzle_ObjectCollider : Component
{
    public Component? _parentScript;

    /// <summary>A free label; "panel" on the puzzle panel.</summary>
    public string _tag = "";

    /// <summary>A component of the collider's owner, which need not be the marker's own scene object.</summary>
    public T? Get<T>()
        where T : class => _parentScript?.SceneObject.Get<T>();
}
