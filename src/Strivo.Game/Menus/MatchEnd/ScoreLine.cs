using System.Globalization;
using Strivo.Art.Widgets;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Stats;

namespace Strivo.Game.Menus.MatchEnd;

/// <summary>The match just played as the result screens show it: both flags, the names in capitals and the score.</summary>
public static class ScoreLine
{
    public static void Show(UiImage ownFlag, UiImage otherFlag, UiText ownName, UiText otherName, UiText ownGoals, UiText otherGoals)
    {
        var own = ControllerScript.team1Name ?? "";
        var other = ControllerScript.team2Name ?? "";
        Kit.ShowFlag(ownFlag, own);
        Kit.ShowFlag(otherFlag, other);
        ownName.Value = own.ToUpperInvariant();
        otherName.Value = other.ToUpperInvariant();
        ownGoals.Value = GameStatsScript.ownTeamGoals.ToString(CultureInfo.InvariantCulture);
        otherGoals.Value = GameStatsScript.otherTeamGoals.ToString(CultureInfo.InvariantCulture);
    }
}
