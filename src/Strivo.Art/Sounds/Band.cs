using Strivo.Engine.Audio.Synthesis;

namespace Strivo.Art.Sounds;

/// <summary>
/// A piece of music as parts on one beat grid, each placed left or right and sent to a shared room,
/// written with short pattern strings for drums and note lists for tunes.
/// </summary>
sealed class Band(float beatsPerMinute, float beats, int channel)
{
    readonly List<(Score Score, float Pan, float Room)> parts = [];

    // The same for both channels, so that a hit stands where it is panned.
    readonly Noise feel = new(101);

    public float BeatsPerMinute { get; } = beatsPerMinute;

    public float Beats { get; } = beats;

    /// <summary>A new part; <paramref name="pan"/> runs from −1 (left) to 1 (right), <paramref name="room"/> is its share of reverb.</summary>
    public Score Part(float pan = 0, float room = 0.15f)
    {
        var score = new Score(BeatsPerMinute, Beats);
        parts.Add((score, pan, room));
        return score;
    }

    /// <summary>
    /// Steps of a pattern, repeated to the end: <c>X</c> accented, <c>x</c> plain, <c>o</c> a ghost note, anything else a rest.
    /// With <paramref name="swing"/>, every second step comes late by that share of a step.
    /// </summary>
    public void Drum(Score part, string pattern, float step, Instrument instrument, float hz, float level = 1, float swing = 0, float held = 0.05f)
    {
        var steps = (int)Math.Round(Beats / step);
        for (var i = 0; i < steps; i++)
        {
            var velocity = pattern[i % pattern.Length] switch
            {
                'X' => 1f,
                'x' => 0.7f,
                'o' => 0.35f,
                _ => 0f,
            };
            if (velocity > 0)
            {
                var late = i % 2 == 1 ? swing * step : 0;
                part.Add(i * step + late, held, instrument, hz, level * velocity * feel.Range(0.88f, 1));
            }
        }
    }

    /// <summary>Notes as (beat, length in beats, note number), at one level.</summary>
    public static void Line(Score part, Instrument instrument, float level, params ReadOnlySpan<(float Beat, float Length, int Note)> notes)
    {
        foreach (var (beat, length, note) in notes)
        {
            part.Add(beat, length, instrument, Pitch.Hz(note), level);
        }
    }

    /// <summary>The same notes again, some beats later: a phrase that repeats with a changed ending is written once.</summary>
    public static void Repeat(Score part, Instrument instrument, float level, float every, int times, params ReadOnlySpan<(float Beat, float Length, int Note)> notes)
    {
        for (var i = 0; i < times; i++)
        {
            foreach (var (beat, length, note) in notes)
            {
                part.Add(beat + i * every, length, instrument, Pitch.Hz(note), level);
            }
        }
    }

    /// <summary>Chords, one to each span of <paramref name="every"/> beats, played at the offsets given within the span.</summary>
    public static void Chords(Score part, Instrument instrument, float level, float every, float[] hits, float length, params int[][] chords)
    {
        for (var c = 0; c < chords.Length; c++)
        {
            foreach (var hit in hits)
            {
                foreach (var note in chords[c])
                {
                    part.Add(c * every + hit, length, instrument, Pitch.Hz(note), level / MathF.Sqrt(chords[c].Length));
                }
            }
        }
    }

    /// <summary>Mixes every part into one channel. A loop's room is run round twice, so that its tail rings into the start.</summary>
    public void Render(Span<float> samples, bool loop)
    {
        var wet = new float[samples.Length];
        var dry = new float[samples.Length];
        foreach (var (score, pan, room) in parts)
        {
            Array.Clear(dry);
            score.Render(dry, wrap: loop);
            var angle = (pan + 1) * MathF.PI / 4;
            var gain = MathF.Sqrt(2) * (channel == 0 ? MathF.Cos(angle) : MathF.Sin(angle));
            Signal.Add(samples, dry, 0, gain * (1 - room * 0.5f));
            Signal.Add(wet, dry, 0, gain * room);
        }

        var hall = new Reverb(0.5f, 1, 0.35f, spread: channel * 23);
        var cut = new OnePole(150, highPass: true);
        float Wet(float x)
        {
            var low = cut.Process(x);
            return hall.Process(low) - low;
        }

        if (loop)
        {
            Signal.ProcessLoop(wet, Wet);
        }
        else
        {
            for (var i = 0; i < wet.Length; i++)
            {
                wet[i] = Wet(wet[i]);
            }
        }

        Signal.Add(samples, wet);

        // Glue: a gentle bend at the top, so that the drums' peaks do not set the level of the whole.
        var peak = Signal.Peak(samples);
        if (peak > 0)
        {
            Signal.Scale(samples, 1 / peak);
            Saturation.Soft(samples, 1.6f);
        }
    }
}
