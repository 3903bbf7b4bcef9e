/*
 * Checks when a source counts as playing, moving time with RunFor alone and never rendering the
 * mixer, so a clip's end comes from the session's time and not from samples pulled. Tone and Spawn
 * supply the clips and sources, here and in the mixer's tests.
 */
namespace Strivo.Tests.Engine.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// The run times below are chosen around this half second: 0.45 s falls short of the end and
    /// 0.55 s is past it.
    /// </summary>
    static readonly SoundClip Blip = Tone("blip", 0.5f, 440);

    [Fact]
    public void PlayingEndsAtTheClipsEndWithoutADevice()
    {
        using var session = new Session();
        var source = Spawn();

        source.PlayOneShot(Blip);
        source.PlayOneShot(Blip, 0.5f);
        Assert.True(source.IsPlaying);
        session.RunFor(0.45f);
        Assert.True(source.IsPlaying);
        session.RunFor(0.1f);
        Assert.False(source.IsPlaying);

        source.Clip = Blip;
        source.Loop = true;
        source.Play();
        session.RunFor(2.2f);
        Assert.True(source.IsPlaying);
        // Four whole loops take 2 s of the 2.2 s, which leaves the source about 0.2 s into the
        // clip.
        Assert.InRange(source.Time, 0.15f, 0.25f);

        source.Pause();
        Assert.False(source.IsPlaying);
        session.RunFor(1);
        source.UnPause();
        Assert.InRange(source.Time, 0.15f, 0.25f);

        // Playing again after a pause lets go of paused one-shots too, so they still end.
        source.Loop = false;
        source.PlayOneShot(Blip);
        source.Pause();
        source.Play();
        session.RunFor(0.55f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ListenerPauseHoldsEverySourceAndLetsItGoOn()
    {
        using var session = new Session();
        var source = Spawn();
        source.PlayOneShot(Blip);
        session.RunFor(0.2f);

        AudioListener.Pause = true;
        session.RunFor(1);
        // A source held by the listener still counts as playing, unlike one paused by its own
        // Pause. The held second is not counted: 0.2 + 0.25 s is short of the clip's end, and
        // another 0.1 s passes it.
        Assert.True(source.IsPlaying);
        AudioListener.Pause = false;
        session.RunFor(0.25f);
        Assert.True(source.IsPlaying);
        session.RunFor(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ADisabledOrDestroyedSourceStops()
    {
        using var session = new Session();
        var disabled = Spawn();
        var destroyed = Spawn();
        foreach (var source in new[] { disabled, destroyed })
        {
            source.Clip = Blip;
            source.Loop = true;
            source.Play();
        }

        disabled.Enabled = false;
        destroyed.Object.Destroy();
        session.RunFor(0.05f);

        Assert.False(disabled.IsPlaying);
        Assert.False(destroyed.IsPlaying);
        Assert.Equal(0, session.World.Audio.VoiceCount);

        // Play on a disabled source must not start it.
        disabled.Play();
        Assert.False(disabled.IsPlaying);
    }

    /// <summary>
    /// The phase is in cycles, not radians: 0.25 starts the sine at its crest, so the first sample
    /// equals the level.
    /// </summary>
    internal static SoundClip Tone(string name, float seconds, float frequency, float level = 0.8f, float phase = 0) =>
        new(name, seconds, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = level * MathF.Sin(2 * MathF.PI * (frequency * i / AudioMixer.SampleRate + phase));
            }
        });

    internal static AudioSource Spawn() => Stage.Spawn(new SceneObject("speaker").With(new AudioSource())).Require<AudioSource>();
}
