namespace Strivo.Game.Core.Audio;

/// <summary>
/// The stand-in for the engine's audio source until it is merged, with the same members: one main clip that may loop
/// and overlapping one-shots. It keeps time on the real clock, as the mixer does, but makes no sound.
/// A disabled or destroyed channel stops.
/// </summary>
public sealed class SoundChannel : Component
{
    readonly List<double> oneShotsEnd = [];
    double mainEnd = double.NegativeInfinity;

    public GameClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Mute { get; set; }

    /// <summary>The main clip or a one-shot has not reached its end.</summary>
    public bool IsPlaying => Time.RealNow < mainEnd || oneShotsEnd.Exists(static end => Time.RealNow < end);

    /// <summary>Starts the main clip from its beginning, replacing one that plays.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
        {
            return;
        }

        mainEnd = Loop ? double.PositiveInfinity : Time.RealNow + Clip.Seconds;
    }

    public void PlayOneShot(GameClip clip)
    {
        if (IsRunning)
        {
            oneShotsEnd.RemoveAll(static end => Time.RealNow >= end);
            oneShotsEnd.Add(Time.RealNow + clip.Seconds);
        }
    }

    public void Stop()
    {
        mainEnd = double.NegativeInfinity;
        oneShotsEnd.Clear();
    }

    protected override void OnDisabled() => Stop();
}
