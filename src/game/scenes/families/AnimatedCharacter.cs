/*
 * Links a character to its skeleton's animation events: init subscribes two virtual handlers for
 * subclasses to override, and onDestroy unsubscribes them.
 */
namespace Brinotak.Game.Scenes.Families;

/// <summary>A character that hears each animation of its own skeleton start and complete.</summary>
public abstract class AnimatedCharacter : Puzzle_ObjectMain
{
    /// <summary>
    /// An override must call base.init(), or the handlers stay unsubscribed.
    /// </summary>
    public override void init()
    {
        _pluginSpineAnim.OnSpineAnim_AnimationStart += OnSpineAnim_AnimationStart;
        _pluginSpineAnim.OnSpineAnim_AnimationComplete += OnSpineAnim_AnimationComplete;
    }

    public override void onDestroy()
    {
        _pluginSpineAnim.OnSpineAnim_AnimationStart -= OnSpineAnim_AnimationStart;
        _pluginSpineAnim.OnSpineAnim_AnimationComplete -= OnSpineAnim_AnimationComplete;
    }

    /// <summary>
    /// No clip is passed in, so an override asks the plugin, as Mover_Main does with GetPlayKey().
    /// </summary>
    protected virtual void OnSpineAnim_AnimationStart() { }

    protected virtual void OnSpineAnim_AnimationComplete() { }
}
