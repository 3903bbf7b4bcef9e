namespace Strivo.Game.Economy.Wheels;

/// <summary>One prize field of a wheel's face: the arc it covers, clockwise from the top in degrees, its label and colour.</summary>
public sealed record WheelField(float From, float To, string Label, Color Colour)
{
    public float Middle => (From + To) / 2;
}
