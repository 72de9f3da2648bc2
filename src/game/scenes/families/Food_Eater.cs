namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// The eating of a character that can be fed: one morsel at a time, untouchable while "eat" plays. The character
/// holds one of these, since it may belong to another family as well. It needs an "eat" clip that does not loop, and
/// a collider with a <see cref="Puzzle_ObjectCollider"/> that names it.
/// </summary>
public sealed class Food_Eater
{
    private readonly Puzzle_Object _owner;
    private readonly Puzzle_ObjectPlugin_SpineAnim _animations;
    private readonly Action _afterEating;
    private bool _iseat;

    public Food_Eater(Puzzle_Object owner, Action afterEating)
    {
        (_owner, _animations, _afterEating) = (owner, owner.PluginSpine!, afterEating);
        // An animation that cuts "eat" off takes its completion away, and must end the meal in its place.
        _animations.OnSpineAnim_AnimationStart += () => _iseat = false;
    }

    /// <summary>Starts a meal, unless it is in the middle of one.</summary>
    public bool TryEat()
    {
        if (_iseat)
            return false;
        _owner.SetTouchable(false);
        _animations.Stop();
        _animations.Play(OnEat_Complete, "eat");
        _iseat = true;
        return true;
    }

    private void OnEat_Complete()
    {
        _iseat = false;
        _owner.SetTouchable(true);
        _afterEating();
    }
}
