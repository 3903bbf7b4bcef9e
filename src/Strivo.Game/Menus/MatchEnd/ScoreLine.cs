using System.Globalization;
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Stats;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.MatchEnd;

/// <summary>The match just played as the result screens show it: both flags, the names in capitals and the score.</summary>
public static class ScoreLine
{
    const float FlagHeight = 64;

    /// <summary>The parts of a score row that its screen fills.</summary>
    public sealed class Parts
    {
        public UiImage ownFlag = null!;
        public UiImage otherFlag = null!;
        public UiText ownName = null!;
        public UiText otherName = null!;
        public UiText ownGoals = null!;
        public UiText otherGoals = null!;
    }

    /// <summary>The row every result screen shares: each side's flag over its name, and the score between them.</summary>
    public static SceneObject Row(Parts parts, float nameWidth = 160) =>
        Kit.Row(Metrics.Gap,
            Side(nameWidth, out parts.ownFlag, out parts.ownName),
            Label("0", TypeScale.Display, Palette.Text, out parts.ownGoals, width: 72, height: 88, translated: false),
            Label("-", TypeScale.Display, Palette.Muted, out _, width: 28, height: 88, translated: false),
            Label("0", TypeScale.Display, Palette.Text, out parts.otherGoals, width: 72, height: 88, translated: false),
            Side(nameWidth, out parts.otherFlag, out parts.otherName));

    /// <summary>The coins a result paid, beside their coin; the row is as wide as a short amount, so it sits centred.</summary>
    public static SceneObject Coins(string shown, out UiText amount, out SceneObject coin)
    {
        coin = Image(Icon.Coin, 44, 44, Palette.Coins);
        return Kit.Row(Metrics.Grid, coin,
            Label(shown, TypeScale.Heading, Palette.Coins, out amount, width: 96, height: 52, align: UiAlign.Start, translated: false));
    }

    static SceneObject Side(float nameWidth, out UiImage flag, out UiText name) =>
        Column(Metrics.Grid,
            Flag("", FlagHeight, out flag),
            Label("", TypeScale.Title, Palette.Text, out name, width: nameWidth, height: 28, translated: false));

    /// <summary>The match's own sides, as the match setup names them.</summary>
    public static void Show(Parts parts) => Show(parts, ControllerScript.team1Name ?? "", ControllerScript.team2Name ?? "");

    /// <summary>The given sides; <paramref name="name"/> writes a side's name, in capitals unless it says otherwise.</summary>
    public static void Show(Parts parts, string own, string other, Func<string, string>? name = null)
    {
        name ??= team => team.ToUpperInvariant();
        ShowFlag(parts.ownFlag, own);
        ShowFlag(parts.otherFlag, other);
        parts.ownName.Value = name(own);
        parts.otherName.Value = name(other);
        parts.ownGoals.Value = GameStatsScript.ownTeamGoals.ToString(CultureInfo.InvariantCulture);
        parts.otherGoals.Value = GameStatsScript.otherTeamGoals.ToString(CultureInfo.InvariantCulture);
    }

    public static void Show(UiImage ownFlag, UiImage otherFlag, UiText ownName, UiText otherName, UiText ownGoals, UiText otherGoals) =>
        Show(new Parts { ownFlag = ownFlag, otherFlag = otherFlag, ownName = ownName, otherName = otherName, ownGoals = ownGoals, otherGoals = otherGoals });
}
