using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skarv.Desktop.Platform;

/// <summary>Plays the engine's sound queue on the default sound device, or discards it if there is none.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>Seconds. Anything longer is music.</summary>
    private const float LongestEffect = 20;

    private readonly Mixer _mixer = new();
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixerHandle;

    public Speakers(IReadOnlyList<AudioClip> clips)
    {
        SilenceAlsaErrors();
        _mixerHandle = new GCHandle<Mixer>(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var mixer = GCHandle<Mixer>.ToIntPtr(_mixerHandle);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (_stream is null)
            return;

        SetPaused(false);
        Task.Factory.StartNew(() => SynthesiseAll(clips), TaskCreationOptions.LongRunning);
    }

    /// <summary>Takes the frame's commands off the queue.</summary>
    public void PlayQueue()
    {
        if (_stream is not null)
            _mixer.Submit(SoundQueue.Commands, Listener.Volume);
        SoundQueue.Clear();
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Dispose();
    }

    /// <summary>Without a sound card the system's sound library would fill the terminal with complaints.</summary>
    private static void SilenceAlsaErrors()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private static void SynthesiseAll(IReadOnlyList<AudioClip> clips)
    {
        foreach (var clip in clips)
        {
            Log.Guard(clip.Synthesise);

            // A track leaves more behind than it keeps, and a game that hardly allocates would not collect that for a long time.
            if (clip.Length > LongestEffect)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    /// <summary>Called on the sound device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        const int Samples = 256 * Mixer.Channels;
        var block = stackalloc float[Samples];
        for (; missingBytes > 0; missingBytes -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
