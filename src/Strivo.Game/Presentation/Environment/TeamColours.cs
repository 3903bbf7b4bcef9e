using Strivo.Art.Flags;
using Strivo.Art.Kits;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;

namespace Strivo.Game.Presentation.Environment;

/// <summary>What the stadium shows of the two sides: the shirts that its crowd wears and the flags over the far stand.</summary>
public static class TeamColours
{
    /// <summary>Below this mean difference of the channels two shirts read as one colour from the stands.</summary>
    const float Alike = 0.12f;

    /// <summary>The shirts of the kits that the player and the opponent wear; when both look alike the visitors wear their trim.</summary>
    public static (Color Home, Color Away) Crowd()
    {
        var (own, opponent) = (Kit(GameConstants.getUniform() - 1), Kit(GameConstants.getUniformOpponent()));
        var away = Differ(own.Shirt, opponent.Shirt) ? opponent.Shirt : Differ(own.Shirt, opponent.Trim) ? opponent.Trim : Color.Hex(0xF4F7FF);
        return (own.Shirt, away);
    }

    /// <summary>The flags of the player's team and of the opponent; a team without one flies a plain flag.</summary>
    public static (Picture? Own, Picture? Opponent) Flags()
    {
        // The stadium stands before the header has read the saved team.
        if (ControllerScript.team1Name is null)
        {
            GameConstants.loadMySelectedTeam();
        }

        return (TeamFlags.For(ControllerScript.team1Name!), TeamFlags.For(ControllerScript.team2Name));
    }

    static KitDesign Kit(int index) => KitDesigns.All[Math.Clamp(index, 0, KitDesigns.All.Count - 1)];

    static bool Differ(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 3 * Alike;
}
