namespace Strivo.Game.Presentation.Summary;

/// <summary>What <see cref="FigureCounter"/> counted in one match.</summary>
public sealed class Tally
{
    /// <summary>Game seconds in play that each side held the ball.</summary>
    public float userHeld;

    public float computerHeld;

    public int userTackles;
    public int computerTackles;

    /// <summary>The user's share of the ball, in whole percent; an even split while nobody has held it.</summary>
    public int UserPossessionPercent
    {
        get
        {
            var total = userHeld + computerHeld;
            return total <= 0 ? 50 : (int)MathF.Round(100 * userHeld / total);
        }
    }
}
