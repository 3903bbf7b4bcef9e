using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Strivo.Desktop.Audio;

/// <summary>The default playback device, pulling 48 kHz stereo floats from a mixer on the device's own thread.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    // Drivers that open without a speaker behind them; the game is silent then, as it is with no device at all.
    static readonly string[] SilentDrivers = ["dummy", "disk"];

    readonly AudioMixer mixer;
    readonly GCHandle self;
    SDL_AudioStream* stream;
    float[] buffer = new float[4096];

    SoundOutput(AudioMixer mixer)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
    }

    /// <summary>The device's name, for the log.</summary>
    public string DeviceName { get; private set; } = "";

    /// <summary>Opens the device and starts pulling, or gives null with one info line when there is none to open.</summary>
    /// <param name="logger">Where to tell of a missing device; by default the running game's log.</param>
    public static SoundOutput? TryOpen(AudioMixer mixer, ILogger? logger = null)
    {
        string reason;
        var output = new SoundOutput(mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            reason = SDL_GetError() ?? "the device did not open";
        }
        else if (SDL_GetCurrentAudioDriver() is { } driver && SilentDrivers.Contains(driver))
        {
            reason = $"the audio driver is \"{driver}\"";
        }
        else if (!output.Open())
        {
            reason = SDL_GetError() ?? "the device did not open";
        }
        else
        {
            return output;
        }

        output.Dispose();
        var message = $"The game plays without sound: {reason}.";
        if (logger is not null)
        {
            logger.LogInformation("{Message}", message);
        }
        else
        {
            Log.Info(message);
        }

        return null;
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            // Destroying the stream waits for a running callback, so the mixer is never pulled after this.
            SDL_DestroyAudioStream(stream);
            stream = null;
        }

        if (self.IsAllocated)
        {
            self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(userdata).Target is SoundOutput output)
        {
            output.Fill(stream, additionalBytes);
        }
    }

    bool Open()
    {
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioMixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, GCHandle.ToIntPtr(self));
        if (stream is null)
        {
            return false;
        }

        DeviceName = SDL_GetAudioDeviceName(SDL_GetAudioStreamDevice(stream)) ?? "";
        return SDL_ResumeAudioStreamDevice(stream);
    }

    void Fill(SDL_AudioStream* into, int bytes)
    {
        // Whole stereo frames only, in pieces of the buffer, which grows only if the device asks for more than ever before.
        var floats = bytes / sizeof(float) & ~1;
        if (floats > buffer.Length)
        {
            buffer = new float[floats];
        }

        var span = buffer.AsSpan(0, floats);
        try
        {
            mixer.Render(span);
        }
        catch (Exception)
        {
            // A fault on the device's thread must not end the game; the moment is silent instead.
            span.Clear();
        }

        fixed (float* samples = span)
        {
            SDL_PutAudioStreamData(into, (IntPtr)samples, floats * sizeof(float));
        }
    }
}
