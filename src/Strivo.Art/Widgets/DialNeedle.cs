namespace Strivo.Art.Widgets;

/// <summary>A stretch of a dial's scale, from <see cref="From"/> up to but not including <see cref="To"/>, in one colour.</summary>
public readonly record struct DialZone(float From, float To, Color Color)
{
    public bool Holds(float value) => value >= From && value < To;
}

/// <summary>
/// The needle of a dial: a value from 0 to <see cref="Max"/> that swings up and down at <see cref="Rate"/> units a second,
/// turning at either end. A screen reads the zone under it when the player taps, and may stop it or change its pace.
/// </summary>
public sealed class DialNeedle : Component
{
    internal DialNeedle(IReadOnlyList<DialZone> zones) => Zones = zones;

    internal Picture? Face { get; set; }

    /// <summary>The zones, of which the first that holds the value counts; a new set repaints the track.</summary>
    public IReadOnlyList<DialZone> Zones
    {
        get;
        set
        {
            field = value;
            Face?.Changed();
        }
    }

    public float Max { get; set; } = 200;

    /// <summary>Where the needle points, from 0 at the left end to <see cref="Max"/> at the right.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Max);
            Face?.Changed();
        }
    }

    /// <summary>Units a second.</summary>
    public float Rate { get; set; } = 120;

    public bool Rising { get; set; } = true;

    public bool Swinging { get; set; } = true;

    /// <summary>Swings on real time, so that it keeps moving while the game is frozen or slowed.</summary>
    public bool RealTime { get; set; }

    /// <summary>The needle's turn from the left end, in degrees: half a circle across the whole scale.</summary>
    public float Angle => Value / Max * 180;

    /// <summary>The index of the zone that holds the value, or -1 where the needle points into none.</summary>
    public int ZoneAt(float value)
    {
        for (var i = 0; i < Zones.Count; i++)
        {
            if (Zones[i].Holds(value))
            {
                return i;
            }
        }

        return -1;
    }

    public int ZoneUnderNeedle => ZoneAt(Value);

    /// <summary>Moves the needle on by a span of time, turning at the ends; the frame does this by itself while it swings.</summary>
    public void Swing(float seconds)
    {
        var next = Value + (Rising ? Rate : -Rate) * seconds;
        if (next >= Max)
        {
            (next, Rising) = (Max - (next - Max), false);
        }
        else if (next <= 0)
        {
            (next, Rising) = (-next, true);
        }

        Value = next;
    }

    protected override void OnFrame()
    {
        if (Swinging)
        {
            Swing(RealTime ? Time.RealDelta : Time.Delta);
        }
    }
}
