using Strivo.Art.Widgets;

namespace Strivo.Game.Modes.Trick;

/// <summary>
/// The dial over a tap window: the needle swings across 0 to 200 and slows in the green zone, which is narrow and high
/// during the lesson (where the needle stops in it and waits for the tap) and wide after it.
/// </summary>
public sealed class Speedometer : Component
{
    public const float Top = 200;

    public static readonly (float From, float To) LessonZone = (80, 98.3f);
    public static readonly (float From, float To) PlayZone = (52.835f, 132.154f);

    const float Rate = 120;

    internal DialNeedle needle = null!;

    public float speedMax = Top;
    public float speed = Top;
    public bool isIncreasing = true;
    public bool isDecreasing;
    public bool inGreenArea;

    /// <summary>On real time, so that the needle moves while the lesson holds the game still.</summary>
    public bool isUnscaled = true;

    static bool Lesson => TrickModeManager.instance is not { isTutorialShowned: true };

    /// <summary>The green zone of the phase the level is in.</summary>
    public static (float From, float To) Zone => Lesson ? LessonZone : PlayZone;

    /// <summary>
    /// The green window with a narrow amber band either side of it and red beyond, so the dial reads at a glance how near
    /// the needle is to a landed trick.
    /// </summary>
    public static IReadOnlyList<DialZone> Zones(float from, float to)
    {
        var band = (to - from) * 0.6f;
        return
        [
            new(0, Math.Max(0, from - band), Art.Theme.Palette.Danger),
            new(Math.Max(0, from - band), from, Art.Theme.Palette.Coins),
            new(from, to, Art.Theme.Palette.Go),
            new(to, Math.Min(Top, to + band), Art.Theme.Palette.Coins),
            new(Math.Min(Top, to + band), Top + 0.01f, Art.Theme.Palette.Danger),
        ];
    }

    protected override void OnEnabled()
    {
        needle.Swinging = false;
        speed = Lesson ? Top : Chance.Range(0f, Top);
        speedMax = Top;
        inGreenArea = false;
        var (from, to) = Zone;
        needle.Zones = Zones(from, to);
        needle.Max = speedMax;
        needle.Value = speed;
    }

    protected override void OnDisabled()
    {
        speed = Top;
        inGreenArea = false;
    }

    protected override void OnFrame()
    {
        if (!(Lesson && inGreenArea))
        {
            HandlePlayerInput();
        }

        needle.Value = speed;
    }

    /// <summary>Moves the needle up or down, turning at the ends; it slows in the green zone after the lesson.</summary>
    public void HandlePlayerInput()
    {
        var rate = !Lesson && inGreenArea ? GreenRate(TrickModeManager.instance?.totalTime ?? 60) : Rate;
        var step = rate * (isUnscaled ? Time.RealDelta : Time.Delta);
        if (isIncreasing)
        {
            speed += step;
            if (speed >= speedMax)
            {
                (isIncreasing, isDecreasing) = (false, true);
            }
        }
        else if (isDecreasing)
        {
            speed -= step;
            if (speed <= 0)
            {
                (isIncreasing, isDecreasing) = (true, false);
            }
        }

        var (from, to) = Zone;
        inGreenArea = speed >= from && speed < to;
        speed = Math.Clamp(speed, 0, speedMax);
    }

    /// <summary>The needle's pace through the green zone, by the level's time setting.</summary>
    public static float GreenRate(float totalTime) => totalTime switch
    {
        < 20 => 40,
        <= 60 => 30,
        _ => 120,
    };

    /// <summary>The needle's angle: half a turn across the whole scale.</summary>
    public float GetSpeedRotation() => speed / speedMax * 180;
}
