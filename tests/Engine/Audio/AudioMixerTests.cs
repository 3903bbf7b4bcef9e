namespace Strivo.Tests.Engine.Audio;

public sealed class AudioMixerTests
{
    // The steepest step of the 480 Hz test tone at its level, with a little room for a ramp on top.
    static readonly float SmoothStep = 2 * MathF.PI * 480 / AudioMixer.SampleRate * 0.8f * 1.15f;

    [Fact]
    public void EveryChangeOfLevelRampsWithoutAStep()
    {
        using var session = new Session();
        var source = AudioSourceTests.Spawn();
        var mixer = session.World.Audio;

        // It starts at its crest and the loop is a whole number of cycles, so a hard start, stop or seam would jump.
        source.Clip = Prepared(AudioSourceTests.Tone("crest", 0.25f, 480, phase: 0.25f));
        source.Loop = true;
        var heard = new List<float>();
        void Render(float seconds)
        {
            var block = new float[2 * (int)(seconds * AudioMixer.SampleRate)];
            mixer.Render(block);
            heard.AddRange(block);
        }

        Render(0.01f);
        source.Play();
        Render(0.6f);
        source.Volume = 0.2f;
        Render(0.1f);
        source.Volume = 1;
        Render(0.1f);
        source.Pause();
        Render(0.1f);
        source.UnPause();
        Render(0.1f);
        AudioListener.Volume = 0.3f;
        Render(0.1f);
        source.Stop();
        Render(0.1f);

        Assert.InRange(MaxStep(heard), 0.01f, SmoothStep);
        Assert.True(Math.Abs(heard[^2]) < 1e-6f, "The stopped source still sounds.");
    }

    [Fact]
    public void TheLimiterKeepsTwentyLoudSourcesBelowFullScale()
    {
        using var session = new Session();
        for (var i = 0; i < 20; i++)
        {
            AudioSourceTests.Spawn().PlayOneShot(Prepared(AudioSourceTests.Tone($"loud {i}", 1, 100 + 37 * i, level: 1, phase: 0.25f)));
        }

        var block = new float[2 * AudioMixer.SampleRate / 2];
        session.World.Audio.Render(block);

        var peak = block.Max(Math.Abs);
        Assert.InRange(peak, 0.5f, AudioMixer.Ceiling + 1e-4f);
    }

    [Fact]
    public void ListenerPauseSilencesAndResumesInPlace()
    {
        using var session = new Session();
        var mixer = session.World.Audio;
        AudioSourceTests.Spawn().PlayOneShot(Prepared(AudioSourceTests.Tone("held", 0.2f, 480)));
        var block = new float[2 * 4800];

        mixer.Render(block);
        AudioListener.Pause = true;
        mixer.Render(block);
        var fade = block.Max(Math.Abs);
        mixer.Render(block);
        var paused = block.Max(Math.Abs);
        AudioListener.Pause = false;

        // Half the clip was heard before the pause, so exactly the other half is left.
        var rest = new float[2 * 9600];
        mixer.Render(rest);
        Assert.True(fade > 0.1f);
        Assert.Equal(0, paused);
        Assert.True(rest.AsSpan(0, 2 * 4700).ToArray().Max(Math.Abs) > 0.5f);
        Assert.Equal(0, rest.AsSpan(2 * 5000).ToArray().Max(Math.Abs));
    }

    [Fact]
    public void AClipNotYetMadeHoldsBackALoopAndSkipsAOneShot()
    {
        using var session = new Session();
        using var release = new ManualResetEventSlim();
        var slow = new SoundClip("slow", 0.1f, samples =>
        {
            release.Wait();
            Array.Fill(samples, 0.5f);
        });
        var looping = AudioSourceTests.Spawn();
        looping.Clip = slow;
        looping.Loop = true;
        looping.Play();
        var once = AudioSourceTests.Spawn();
        once.PlayOneShot(slow);
        var block = new float[2 * 480];

        session.World.Audio.Render(block);
        Assert.Equal(0, block.Max(Math.Abs));
        Assert.True(once.IsPlaying);

        release.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromSeconds(10)));
        session.World.Audio.Render(block);
        session.World.Audio.Render(block);

        // Only the loop is heard: a late one-shot would land out of time with what it marks.
        Assert.Equal(0.5f, block.Max(Math.Abs), 0.001f);
    }

    /// <summary>A launch without a sound device never mixes: making its clips would only take a core from the game.</summary>
    [Fact]
    public void NothingIsMadeUntilSomethingPulls()
    {
        using var session = new Session();
        var made = 0;
        var clip = new SoundClip("counted", 0.05f, samples =>
        {
            Interlocked.Increment(ref made);
            Array.Fill(samples, 0.5f);
        });
        var source = AudioSourceTests.Spawn();
        source.Clip = clip;
        source.Loop = true;
        source.Play();
        AudioSourceTests.Spawn().PlayOneShot(clip);
        session.RunFor(0.5f);
        Assert.Equal(0, made);
        Assert.True(source.IsPlaying);

        // The first pull sends the waiting loop to be made, and it is heard once ready.
        var block = new float[2 * 480];
        session.World.Audio.Render(block);
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));
        session.World.Audio.Render(block);
        Assert.Equal(0.5f, block.Max(Math.Abs), 0.001f);
        Assert.Equal(1, made);
    }

    static SoundClip Prepared(SoundClip clip)
    {
        _ = clip.Samples;
        return clip;
    }

    static float MaxStep(List<float> stereo)
    {
        var largest = 0f;
        for (var i = 2; i < stereo.Count; i++)
        {
            largest = Math.Max(largest, Math.Abs(stereo[i] - stereo[i - 2]));
        }

        return largest;
    }
}
