namespace Strivo.Engine.Audio;

/// <summary>
/// Plays clips from an object: one main clip that may loop, and any number of overlapping one-shots.
/// Whether it plays is known on the game thread at once, and turns false at a clip's end even without a device.
/// A disabled or destroyed source stops.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> oneShots = [];
    Voice? main;
    float volume = 1;
    bool mute;
    bool paused;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Plays the clip whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1; it scales the one-shots too, and a change ramps.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            Apply();
        }
    }

    /// <summary>Silent but still playing, so that it carries on in time.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            Apply();
        }
    }

    /// <summary>The main clip or a one-shot has not reached its end and the source is not paused.
    /// The listener's pause leaves it true, since those sounds carry on afterwards.</summary>
    public bool IsPlaying => !paused && HasSound;

    public bool IsPaused => paused && HasSound;

    /// <summary>The main clip's playhead in seconds.</summary>
    public float Time => main is { HasEnded: false } voice ? (float)(voice.Elapsed % voice.Clip.Seconds) : 0;

    /// <summary>Starts the main clip from its beginning, replacing one that plays.</summary>
    public void Play()
    {
        StopMain();
        SetPaused(false);
        if (Clip is not null && IsRunning && Ready(Clip))
        {
            main = World.Current.Audio.Start(Clip, Loop, Level(1));
        }
    }

    /// <summary>Plays a clip over whatever plays, at a share of the source's volume.</summary>
    public void PlayOneShot(SoundClip clip, float volumeScale = 1)
    {
        if (!IsRunning || !Ready(clip))
        {
            return;
        }

        oneShots.RemoveAll(static voice => voice.HasEnded);
        var voice = World.Current.Audio.Start(clip, loop: false, Level(volumeScale));
        voice.Scale = volumeScale;
        voice.Paused = paused;
        oneShots.Add(voice);
    }

    /// <summary>Stops the main clip and every one-shot, each with a short fade.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var voice in oneShots)
        {
            voice.Stopped = true;
        }

        oneShots.Clear();
        paused = false;
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    bool HasSound => main is { HasEnded: false } || oneShots.Exists(static voice => !voice.HasEnded);

    void SetPaused(bool value)
    {
        paused = value;
        if (main is not null)
        {
            main.Paused = value;
        }

        foreach (var voice in oneShots)
        {
            voice.Paused = value;
        }
    }

    void StopMain()
    {
        if (main is not null)
        {
            main.Stopped = true;
            main = null;
        }
    }

    void Apply()
    {
        if (main is not null)
        {
            main.Volume = Level(1);
        }

        foreach (var voice in oneShots)
        {
            voice.Volume = Level(voice.Scale);
        }
    }

    float Level(float scale) => mute ? 0 : volume * Math.Clamp(scale, 0, 1);

    /// <summary>A clip whose synthesis failed is a content fault, told once per attempt rather than heard as silence.</summary>
    static bool Ready(SoundClip clip)
    {
        if (clip.Failure is { } failure)
        {
            Log.Error($"The sound \"{clip.Name}\" could not be made.", failure);
            return false;
        }

        return true;
    }
}
