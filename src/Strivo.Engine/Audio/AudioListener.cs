namespace Strivo.Engine.Audio;

/// <summary>What the player hears as a whole: one switch that holds every sound, and one level.</summary>
public static class AudioListener
{
    /// <summary>Holds every source where it is, with a short fade, until it is set false again.</summary>
    public static bool Pause
    {
        get => World.Current.Audio.ListenerPaused;
        set => World.Current.Audio.ListenerPaused = value;
    }

    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get => World.Current.Audio.MasterVolume;
        set => World.Current.Audio.MasterVolume = value;
    }
}
