namespace Strivo.Game.Presentation.Summary;

/// <summary>What <see cref="FigureCounter"/> counted in one match.</summary>
public sealed class Tally
{
    public int userTackles;
    public int computerTackles;
}
