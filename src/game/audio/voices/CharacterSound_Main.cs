/*
 * Ties a character's effects to its animations, using the scene object's id as the requester. When
 * an animation starts, the sounds for the animation being left and for the new one are looked up
 * through getSoundType; the old is stopped and the new played, unless a running loop can simply
 * continue. The public methods filter out NONE before calling the virtual ones, so an override of
 * play or stop receives a real type when called through them.
 */
namespace Brinotak.Game.Audio;

/// <summary>When a character speaks and when it falls silent. A subclass says which sound goes with an animation.</summary>
public class CharacterSound_Main
{
    public void OnAnimation_Start(Puzzle_ObjectPlugin_SpineAnim plugin_SpineAnim) =>
        onAnimation_Start(plugin_SpineAnim.GetPlayKey(), plugin_SpineAnim.GetPlayAnim(), plugin_SpineAnim);

    public void OnAnimation_Complete(Puzzle_ObjectPlugin_SpineAnim plugin_SpineAnim) =>
        onAnimation_Complete(plugin_SpineAnim.GetCompleteKey(), plugin_SpineAnim.GetCompleteAnim(), plugin_SpineAnim);

    public void Stop(SOUND_TYPE soundType, int instanceID)
    {
        if (soundType != SOUND_TYPE.NONE)
            stop(soundType, instanceID);
    }

    public void Play(SOUND_TYPE soundType, int instanceID)
    {
        if (soundType != SOUND_TYPE.NONE)
            play(soundType, instanceID);
    }

    public SOUND_TYPE GetSoundType(string key, string anim) => getSoundType(key, anim);

    /// <summary>
    /// The type is ignored: the id lets go of all its effects at once, with no fade. An effect
    /// shared with another requester plays on.
    /// </summary>
    protected virtual void stop(SOUND_TYPE soundType, int instanceID) =>
        AudioController.Instance.StopSound(SOUND_TYPE.ALL, 0, instanceID);

    protected virtual void play(SOUND_TYPE soundType, int instanceID)
    {
        if (getSoungLoop(soundType))
            AudioController.Instance.PlaySoundLoop(soundType, 0, instanceID);
        else
            AudioController.Instance.PlaySound(soundType, instanceID);
    }

    /// <summary>
    /// Decides between PlaySoundLoop and PlaySound in play. Nothing loops unless a subclass
    /// overrides this.
    /// </summary>
    protected virtual bool getSoungLoop(SOUND_TYPE soundType) => false;

    protected virtual SOUND_TYPE getSoundType(string key, string anim) => SOUND_TYPE.NONE;

    protected virtual void onAnimation_Complete(
        string key,
        string anim,
        Puzzle_ObjectPlugin_SpineAnim plugin_SpineAnim
    ) { }

    protected virtual void onAnimation_Start(string key, string anim, Puzzle_ObjectPlugin_SpineAnim plugin_SpineAnim)
    {
        var id = plugin_SpineAnim.SceneObject.Id;
        // The complete key and animation stand for the one being left.
        var completeKey = plugin_SpineAnim.GetCompleteKey();
        var previous = getSoundType(completeKey, plugin_SpineAnim.GetCompleteAnim());
        var next = getSoundType(key, anim);

        // Restarting a looping animation with the same sound would cut that sound off and begin it
        // again. If the sound has already ended, or the animation doesn't loop, it is started
        // afresh.
        var loopRunsOn =
            previous != SOUND_TYPE.NONE
            && previous == next
            && AudioController.Instance.IsSoundPlay(previous, id)
            && plugin_SpineAnim.GetClip(completeKey) is { _isLoop: true };
        if (loopRunsOn)
            return;

        // Stop comes first, since it silences all effects of this id and would also end the new
        // one. Leaving an animation without a sound stops nothing.
        Stop(previous, id);
        Play(next, id);
    }
}
