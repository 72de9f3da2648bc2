using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brinotak.Desktop;

/// <summary>The audio device, which pulls from the mixer just what it is about to play.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>About 12 ms: short enough for a tap to sound at once, long enough not to run dry.</summary>
    private const int BufferFrames = 512;

    private static Mixer? _mixer;

    private readonly SDL_AudioStream* _stream;

    private Speaker(SDL_AudioStream* stream)
    {
        _stream = stream;
        _mixer = Mixer.Open();
        Resume();
    }

    /// <summary>Null when there is no device; the game then plays on silently.</summary>
    public static Speaker? Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream != null)
            return new(stream);
        Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer?.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesAtMost)
    {
        const int frameBytes = Mixer.Channels * sizeof(float);
        var samples = stackalloc float[BufferFrames * Mixer.Channels];
        for (var left = (bytesWanted + frameBytes - 1) / frameBytes; left > 0; left -= BufferFrames)
        {
            var frames = Math.Min(left, BufferFrames);
            _mixer!.Read(new(samples, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * frameBytes);
        }
    }
}
