namespace Strivo.Engine.Audio.Synthesis;

/// <summary>Notes on a beat grid, rendered into a loop (notes that ring past the end come round to the start) or a one-shot.</summary>
public sealed class Score(float beatsPerMinute, float beats)
{
    readonly List<(float Beat, float Length, Instrument Instrument, float Frequency, float Velocity)> notes = [];

    public float BeatsPerMinute { get; } = beatsPerMinute;

    public float Beats { get; } = beats;

    public float BeatSeconds => 60 / BeatsPerMinute;

    public float Seconds => Beats * BeatSeconds;

    public int Count => notes.Count;

    /// <summary>A note at a beat, held for a length in beats, at a pitch in Hz; see <see cref="Pitch.Hz"/>.</summary>
    public Score Add(float beat, float length, Instrument instrument, float frequency, float velocity = 1)
    {
        notes.Add((beat, length, instrument, frequency, velocity));
        return this;
    }

    /// <summary>Adds every note into a buffer; in a loop (<paramref name="wrap"/>) tails that run past the end ring on at the start.</summary>
    public void Render(Span<float> into, float gain = 1, bool wrap = true)
    {
        for (var i = 0; i < notes.Count; i++)
        {
            var (beat, length, instrument, frequency, velocity) = notes[i];
            var sound = instrument(frequency, length * BeatSeconds, velocity, seed: i * 7919 + 17);
            Signal.Add(into, sound, Signal.Frames(beat * BeatSeconds), gain, wrap);
        }
    }
}
