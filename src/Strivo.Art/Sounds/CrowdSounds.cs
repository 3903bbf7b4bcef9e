using Strivo.Engine.Audio.Synthesis;

namespace Strivo.Art.Sounds;

/// <summary>The stands: the murmur under a match, its roars, and the short swells that answer a chance or a goal.</summary>
static class CrowdSounds
{
    const float BedSeconds = 12;

    /// <summary>The murmur of a full stadium, with slow swells, distant chanting and the odd whistle; it loops.</summary>
    public static SoundClip Bed() => Recipe.Loop(SoundNames.CrowdBed, BedSeconds, 0.5f, (samples, noise, channel) =>
    {
        var seconds = Signal.Seconds(samples.Length);
        float Swell(float t) => 0.75f + 0.25f * MathF.Sin(2 * MathF.PI * t / BedSeconds * 2 + channel);
        Crowd.Voices(samples, noise, 70, 95, 260, static _ => 1, Swell, Vowel.Eh, lateness: 0.5f, syllables: 4, breath: 0.15f);
        Crowd.Voices(samples, noise, 50, 110, 300, static _ => 1, Swell, Vowel.Oh, lateness: 0.5f, syllables: 3, breath: 0.15f);

        // A far end chants: a rising three-note call, twice within the loop.
        for (var chant = 0; chant < 2; chant++)
        {
            var part = new float[Signal.Frames(3.2f)];
            Crowd.Voices(part, noise, 40, 180, 200, Chant, t => Swelling(t, 0.3f, 2.4f, 0.5f) * 0.5f, Vowel.Oh, lateness: 0.08f, breath: 0.2f);
            Signal.Add(samples, part, Signal.Frames(2 + chant * 6 + channel * 0.05f));
        }

        // Once a loop the whole stand rises at something on the pitch, and settles again.
        var rise = new float[Signal.Frames(3)];
        Crowd.Voices(rise, noise, 50, 150, 340, static t => 1 + 0.2f * MathF.Sin(MathF.PI * Math.Min(1, t / 1.6f)),
            static t => Swelling(t, 0.6f, 0.6f, 1.4f) * 0.8f, Vowel.Ooh, lateness: 0.3f, breath: 0.25f);
        Signal.Add(samples, rise, Signal.Frames(7.5f));

        var rumble = new OnePole(350);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += rumble.Process(noise.Pink()) * 6 * Swell(Signal.Seconds(i));
        }

        Crowd.Applause(samples, noise, 40, static _ => 1, 0.6f);
        Crowd.FanWhistle(samples, noise, noise.Range(0, seconds - 1), 0.5f);
        Crowd.FanWhistle(samples, noise, noise.Range(0, seconds - 1), 0.35f);
        Crowd.Stadium(samples, channel);
    });

    /// <summary>The roar after a goal: it bursts in, holds with horns and whistles, and falls back.</summary>
    public static SoundClip Celebration() => Recipe.Stereo(SoundNames.CrowdCelebration, 6, 0.85f, (samples, noise, channel) =>
    {
        float Roar(float t) => Swelling(t, 0.35f, 3.6f, 1.8f);
        Crowd.Voices(samples, noise, 90, 160, 420, static t => 1 + 0.25f * Math.Min(1, t / 0.6f), Roar, Vowel.Ah, lateness: 0.25f, breath: 0.5f);
        Crowd.Voices(samples, noise, 50, 220, 480, static t => 1.1f + 0.2f * MathF.Sin(t * 1.3f), Roar, Vowel.Eh, lateness: 0.3f, breath: 0.3f);
        Crowd.Applause(samples, noise, 900, t => Swelling(t, 0.5f, 3.5f, 2) * 0.9f, 0.8f);
        Crowd.Horn(samples, noise, 0.9f + channel * 0.4f, 1.2f, 0.35f);
        for (var i = 0; i < 5; i++)
        {
            Crowd.FanWhistle(samples, noise, noise.Range(0.4f, 4), 0.6f);
        }

        Crowd.Stadium(samples, channel);
    });

    /// <summary>A cheer for a scored penalty: sharper and shorter than a goal's roar.</summary>
    public static SoundClip PenaltyCheer() => Recipe.Stereo(SoundNames.PenaltyGoalCheer, 3.5f, 0.85f, (samples, noise, channel) =>
    {
        float Cheer(float t) => Swelling(t, 0.15f, 1.6f, 1.4f);
        Crowd.Voices(samples, noise, 80, 200, 460, static t => 1 + 0.3f * Math.Min(1, t / 0.3f), Cheer, Vowel.Eh, lateness: 0.12f, breath: 0.5f);
        Crowd.Applause(samples, noise, 1000, t => Swelling(t, 0.3f, 1.6f, 1.4f), 0.9f);
        Crowd.FanWhistle(samples, noise, 0.3f + channel * 0.2f, 0.6f);
        Crowd.Stadium(samples, channel);
    });

    /// <summary>The crowd's "ooh" at a fine save, turning into applause.</summary>
    public static SoundClip GoodSave() => Recipe.Stereo(SoundNames.GoodSave, 2.4f, 0.8f, (samples, noise, channel) =>
    {
        Crowd.Voices(samples, noise, 70, 150, 320, static t => 1 + 0.15f * MathF.Sin(MathF.PI * Math.Min(1, t / 1.2f)),
            static t => Swelling(t, 0.25f, 0.5f, 0.8f), Vowel.Ooh, lateness: 0.12f, breath: 0.25f);
        Crowd.Applause(samples, noise, 500, static t => Swelling(t - 0.6f, 0.4f, 0.6f, 0.8f), 0.7f);
        Crowd.Stadium(samples, channel);
    });

    /// <summary>Goal call-outs: swells of the whole stand, not words. Each is one shape of the same joy.</summary>
    public static SoundClip[] GoalCallOuts() =>
    [
        Recipe.Stereo(SoundNames.GoalCallOut1, 3, 0.85f, (samples, noise, channel) =>
        {
            // A rising "oh" that opens into "ah".
            Crowd.Voices(samples, noise, 70, 170, 380, static t => 1 + 0.35f * Math.Min(1, t / 0.8f), static t => Swelling(t, 0.2f, 0.6f, 0.4f), Vowel.Oh);
            Crowd.Voices(samples, noise, 80, 220, 480, static _ => 1.3f, static t => Swelling(t - 0.6f, 0.2f, 1.3f, 0.8f), Vowel.Ah, breath: 0.5f);
            Crowd.Stadium(samples, channel);
        }),
        Recipe.Stereo(SoundNames.GoalCallOut2, 3.2f, 0.85f, (samples, noise, channel) =>
        {
            // A two-note chant that the stand takes up at once.
            Crowd.Voices(samples, noise, 90, 190, 215, Chant, static t => Swelling(t, 0.1f, 2.3f, 0.6f), Vowel.Oh, lateness: 0.06f, breath: 0.35f);
            Crowd.Applause(samples, noise, 400, static t => Swelling(t, 0.2f, 2, 0.8f), 0.5f);
            Crowd.Stadium(samples, channel);
        }),
        Recipe.Stereo(SoundNames.GoalCallOut3, 2.8f, 0.85f, (samples, noise, channel) =>
        {
            // A burst of "yeah!" with horns.
            Crowd.Voices(samples, noise, 90, 230, 520, static t => 1.2f - 0.1f * Math.Min(1, t), static t => Swelling(t, 0.08f, 1.2f, 1.2f), Vowel.Eh, breath: 0.55f);
            Crowd.Horn(samples, noise, 0.2f + channel * 0.3f, 1, 0.4f);
            Crowd.Stadium(samples, channel);
        }),
    ];

    /// <summary>Event call-outs: the stand's short reactions to a chance, a miss or a foul.</summary>
    public static SoundClip[] EventCallOuts() =>
    [
        Recipe.Stereo(SoundNames.EventCallOut1, 1.5f, 0.75f, (samples, noise, channel) =>
        {
            // "Oh!", falling: it went wide.
            Crowd.Voices(samples, noise, 70, 170, 360, static t => 1.15f - 0.3f * Math.Min(1, t / 0.8f), static t => Swelling(t, 0.08f, 0.3f, 0.6f), Vowel.Oh);
            Crowd.Stadium(samples, channel);
        }),
        Recipe.Stereo(SoundNames.EventCallOut2, 1.8f, 0.75f, (samples, noise, channel) =>
        {
            // "Ooh", rising and falling: so close.
            Crowd.Voices(samples, noise, 70, 150, 330, static t => 1 + 0.3f * MathF.Sin(MathF.PI * Math.Min(1, t / 1.1f)), static t => Swelling(t, 0.3f, 0.4f, 0.7f), Vowel.Ooh);
            Crowd.Stadium(samples, channel);
        }),
        Recipe.Stereo(SoundNames.EventCallOut3, 1.4f, 0.75f, (samples, noise, channel) =>
        {
            // A sharp "ah!" of alarm.
            Crowd.Voices(samples, noise, 70, 200, 420, static t => 1.25f - 0.25f * Math.Min(1, t / 0.5f), static t => Swelling(t, 0.05f, 0.25f, 0.6f), Vowel.Ah, breath: 0.45f);
            Crowd.Stadium(samples, channel);
        }),
    ];

    /// <summary>Up smoothly over <paramref name="rise"/>, level for <paramref name="hold"/>, down over <paramref name="fall"/>.</summary>
    static float Swelling(float t, float rise, float hold, float fall)
    {
        if (t <= 0)
        {
            return 0;
        }

        var x = t < rise ? t / rise : t < rise + hold ? 1 : Math.Max(0, 1 - (t - rise - hold) / fall);
        return x * x * (3 - 2 * x);
    }

    // "Oh-way-oh": a step up a fourth and back, which a stand can sing in time.
    static float Chant(float t) => t switch
    {
        < 0.6f => 1,
        < 1.2f => 1.335f,
        < 1.8f => 1.12f,
        _ => 1,
    };
}
