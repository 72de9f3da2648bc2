namespace Brinotak.Game.Motion;

/// <summary>The timing and the sound of a show or of a hide.</summary>
public sealed class ObjectAnimation_Params
{
    /// <summary>The first engine's units a second; when negative, the duration in seconds; 0 is at once.</summary>
    public float _speed = 1;
    public float _delay;
    public SOUND_TYPE _soundType = SOUND_TYPE.NONE;

    /// <summary>Keep quiet while the same effect is still sounding.</summary>
    public bool _isPlayOnce;

    internal void PlaySound()
    {
        if (_soundType == SOUND_TYPE.NONE)
            return;
        if (_isPlayOnce)
            AudioController.Instance.PlaySoundOnce(_soundType);
        else
            AudioController.Instance.PlaySound(_soundType);
    }
}
