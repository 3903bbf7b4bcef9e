using System.Collections.Concurrent;

namespace Strivo.Engine.Audio;

/// <summary>
/// Mixes the playing sounds. The host's sound thread pulls from it; without a device nothing does, and the game runs silent
/// with the same logic, since whether a sound still plays is reckoned on the game thread from the clock.
/// </summary>
/// <remarks>
/// A clip that is not synthesised yet when its voice reaches the sound thread: a loop waits and starts from its beginning once
/// it is ready (music a moment late is fine); a one-shot is skipped (a late thump is worse than none). The game's reckoning
/// counts both as playing from the call on, so the game behaves the same either way.
/// </remarks>
public sealed class AudioMixer
{
    public const int SampleRate = 48_000;

    /// <summary>Every change of level ramps over this long, so that nothing starts, stops or jumps with a click.</summary>
    public const float RampSeconds = 0.005f;

    /// <summary>The limiter holds the mix at or below this.</summary>
    public const float Ceiling = 0.95f;

    // A pulling sound thread takes starts within milliseconds; more than this waiting means nothing pulls,
    // and the oldest are dropped so that a silent launch cannot grow without end.
    const int MostUnheardStarts = 256;

    // The limiter lets go over about a fifth of a second, slowly enough not to pump audibly.
    const float LimiterRelease = 1f / (0.2f * SampleRate);

    const float RampStep = 1f / (RampSeconds * SampleRate);

    // The limiter hears this far ahead (2 ms), so that it can lower the level smoothly before a peak instead of flattening it.
    const int LookaheadFrames = 96;

    readonly ConcurrentQueue<Voice> starts = new();
    readonly List<Voice> playing = [];
    readonly List<Voice> reckoned = [];
    volatile bool listenerPaused;

    // Set by the first pull. Until something pulls, nothing is heard, so clips are not made: a headless launch would
    // otherwise spend a core on synthesis that nobody listens to.
    volatile bool pulled;
    volatile float masterVolume = 1;
    readonly float[] aheadLeft = new float[LookaheadFrames];
    readonly float[] aheadRight = new float[LookaheadFrames];
    readonly float[] aheadNeeds = Enumerable.Repeat(1f, LookaheadFrames).ToArray();
    int aheadAt;
    int aheadLimited;
    float masterGain = 1;
    float limiterGain = 1;

    /// <summary>Silences every sound at once (e.g. while an advert shows); they resume where they were.</summary>
    public bool ListenerPaused { get => listenerPaused; set => listenerPaused = value; }

    /// <summary>The level of the whole mix, from 0 to 1.</summary>
    public float MasterVolume { get => masterVolume; set => masterVolume = Math.Clamp(value, 0, 1); }

    /// <summary>How many voices the game reckons to be playing.</summary>
    public int VoiceCount => reckoned.Count;

    /// <summary>Fills interleaved stereo samples. Safe to call from the host's sound thread.</summary>
    public void Render(Span<float> stereo)
    {
        pulled = true;
        stereo.Clear();
        while (starts.TryDequeue(out var voice))
        {
            playing.Add(voice);
        }

        var paused = listenerPaused;
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!Mix(playing[i], stereo, paused))
            {
                playing.RemoveAt(i);
            }
        }

        Finish(stereo);
    }

    /// <summary>Sends a new voice to the sound thread. Game thread only.</summary>
    internal Voice Start(SoundClip clip, bool loop, float volume)
    {
        var voice = new Voice(clip, loop, volume);
        if (!clip.IsReady && pulled)
        {
            clip.Prepare();
        }

        reckoned.Add(voice);
        starts.Enqueue(voice);
        while (starts.Count > MostUnheardStarts && starts.TryDequeue(out _))
        {
        }

        return voice;
    }

    /// <summary>Moves the game's playheads on by a frame of real time. Game thread only.</summary>
    internal void Advance(double seconds)
    {
        var frozen = listenerPaused;
        for (var i = reckoned.Count - 1; i >= 0; i--)
        {
            var voice = reckoned[i];
            if (!frozen && !voice.Paused)
            {
                voice.Elapsed += seconds;
            }

            // A natural end is left to the sound thread, which is a little behind and still plays the tail.
            if (voice.HasEnded)
            {
                reckoned.RemoveAt(i);
            }
        }
    }

    /// <returns>False once the voice is done with.</returns>
    static bool Mix(Voice voice, Span<float> stereo, bool listenerPaused)
    {
        var clip = voice.Clip;
        if (!voice.Started)
        {
            if (voice.Stopped || (!clip.IsReady && !voice.Loop) || clip.Failure is not null)
            {
                return false;
            }

            if (!clip.IsReady)
            {
                // A loop started before the first pull was not sent to be made.
                clip.Prepare();
                return true;
            }

            voice.Started = true;
        }

        var samples = clip.Samples;
        var frames = clip.Frames;
        var channels = clip.Channels;
        var holding = voice.Paused || listenerPaused;
        var target = voice.Stopped || holding ? 0 : voice.Volume;
        var gain = voice.Gain;
        var position = voice.Position;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            // A paused voice keeps its place; a silent one plays on, so that it stays in step with the game's reckoning.
            if (gain == 0 && (holding || voice.Stopped))
            {
                break;
            }

            gain = gain < target ? Math.Min(target, gain + RampStep) : Math.Max(target, gain - RampStep);
            var at = position * channels;
            var left = samples[at] * (1 / SoundClip.FullScale);
            var right = channels == 2 ? samples[at + 1] * (1 / SoundClip.FullScale) : left;
            stereo[i] += left * gain;
            stereo[i + 1] += right * gain;
            if (++position == frames)
            {
                if (!voice.Loop)
                {
                    return false;
                }

                position = 0;
            }
        }

        voice.Gain = gain;
        voice.Position = position;
        return !(voice.Stopped && gain == 0);
    }

    /// <summary>Master level, then a look-ahead limiter, so that no sum of voices can clip and none is cut square.</summary>
    void Finish(Span<float> stereo)
    {
        var target = masterVolume;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            masterGain = masterGain < target ? Math.Min(target, masterGain + RampStep) : Math.Max(target, masterGain - RampStep);
            var left = stereo[i] * masterGain;
            var right = stereo[i + 1] * masterGain;
            var peak = Math.Max(Math.Abs(left), Math.Abs(right));
            var need = peak > Ceiling ? Ceiling / peak : 1;

            // Each frame still ahead bounds the gain: the gain may only glide toward its need in a straight line that meets it
            // when that frame goes out. The frame going out now is the first of them, so it can never pass the ceiling.
            var gain = limiterGain + (1 - limiterGain) * LimiterRelease;
            for (var k = aheadLimited > 0 || need < 1 ? 0 : LookaheadFrames + 1; k <= LookaheadFrames; k++)
            {
                var ahead = k == LookaheadFrames ? need : aheadNeeds[(aheadAt + k) % LookaheadFrames];
                if (ahead < gain)
                {
                    gain = Math.Min(gain, limiterGain + (ahead - limiterGain) / (k + 1));
                }
            }

            limiterGain = gain;
            stereo[i] = aheadLeft[aheadAt] * gain;
            stereo[i + 1] = aheadRight[aheadAt] * gain;
            aheadLimited += (need < 1 ? 1 : 0) - (aheadNeeds[aheadAt] < 1 ? 1 : 0);
            (aheadLeft[aheadAt], aheadRight[aheadAt], aheadNeeds[aheadAt]) = (left, right, need);
            aheadAt = (aheadAt + 1) % LookaheadFrames;
        }
    }
}
