/*
 * Passes the start and completion events of the character's skeleton plugin on to the voice
 * tables, from init until OnDestroy.
 */
namespace Brinotak.Game.Core;

/// <summary>Gives a character its voice: while active, tells the voice tables of each animation's start and end.</summary>
public class Puzzle_ObjectPlugin_SpineAudio : Puzzle_ObjectPlugin
{
    private Puzzle_ObjectPlugin_SpineAnim? _plugin_SpineAnim;

    protected override void init()
    {
        // Without a skeleton plugin this stays null, nothing is subscribed and the handlers below
        // never run, which is why they may use it with a null-forgiving mark.
        _plugin_SpineAnim = _puzzleObject.GetPlugin<Puzzle_ObjectPlugin_SpineAnim>();
        _plugin_SpineAnim?.OnSpineAnim_AnimationStart += OnSpineAnim_AnimationStart;
        _plugin_SpineAnim?.OnSpineAnim_AnimationComplete += OnSpineAnim_AnimationComplete;
    }

    protected override void OnDestroy()
    {
        _plugin_SpineAnim?.OnSpineAnim_AnimationStart -= OnSpineAnim_AnimationStart;
        _plugin_SpineAnim?.OnSpineAnim_AnimationComplete -= OnSpineAnim_AnimationComplete;
    }

    private void OnSpineAnim_AnimationStart()
    {
        // Checked at each event, not when subscribing, so switching the plugin on or off counts
        // from the next event.
        if (_isActive)
            CharacterSound.OnAnimation_Start(_plugin_SpineAnim!);
    }

    private void OnSpineAnim_AnimationComplete()
    {
        if (_isActive)
            CharacterSound.OnAnimation_Complete(_plugin_SpineAnim!);
    }
}
