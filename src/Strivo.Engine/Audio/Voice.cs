namespace Strivo.Engine.Audio;

/// <summary>
/// One playing of a clip. The game thread writes the wishes (volume, pause, stop) and keeps its own reckoning of the
/// playhead from the clock; the sound thread reads the wishes and moves the real playhead. Neither waits for the other.
/// </summary>
sealed class Voice(SoundClip clip, bool loop, float volume)
{
    volatile float volume = volume;
    volatile bool paused;
    volatile bool stopped;

    public SoundClip Clip { get; } = clip;

    public bool Loop { get; } = loop;

    public float Volume { get => volume; set => volume = Math.Clamp(value, 0, 1); }

    public bool Paused { get => paused; set => paused = value; }

    /// <summary>Once set, the voice fades out and is dropped; it never starts again.</summary>
    public bool Stopped { get => stopped; set => stopped = value; }

    /// <summary>The share of its source's volume, kept so that a change of the source's volume can be applied. Game thread only.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game thread's playhead in seconds, advanced by the clock while neither this voice nor the listener is paused.</summary>
    public double Elapsed { get; set; }

    /// <summary>By the game's reckoning; a loop plays until it is stopped.</summary>
    public bool HasEnded => Stopped || (!Loop && Elapsed >= Clip.Seconds);

    // The sound thread's own state.
    internal int Position;
    internal float Gain;
    internal bool Started;
}
