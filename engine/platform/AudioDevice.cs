using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Solvane.Engine.Audio;
using static SDL.SDL3;

namespace Solvane.Engine.Platform;

/// <summary>Plays a mixer through the default sound device, on the device's own thread.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int FramesPerBlock = 512;

    readonly AudioMixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle<AudioMixer> handle;

    AudioDevice(AudioMixer mixer)
    {
        this.mixer = mixer;
        handle = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<AudioMixer>.ToIntPtr(handle));
        mixer.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>With no device to be had the mixer is left to run silently on the game's clock.</summary>
    public static AudioDevice? Open(AudioMixer mixer)
    {
        // Asked for a card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new(mixer) : null;
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.HasOutput = false;
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc Vector2[FramesPerBlock];
        var blockBytes = FramesPerBlock * sizeof(Vector2);
        for (var sent = 0; sent < bytesWanted; sent += blockBytes)
        {
            mixer.Mix(new Span<Vector2>(block, FramesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
