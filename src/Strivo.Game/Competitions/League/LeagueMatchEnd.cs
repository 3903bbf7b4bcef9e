using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.MatchEnd;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.League;

/// <summary>The league's match end: the match day, both sides and the score, the coins the result paid, and the table next.</summary>
public static class LeagueMatchEnd
{
    public const string Path = "Menus/LeaguaeMatchEnd";

    public const string NextLabel = "TABLE";

    /// <summary>The club league's match end, which leads home and offers a paid replay of the day.</summary>
    public const string ClubPath = "Menus/UILeaguaeMatchEnd";

    public const string HomeLabel = "CONTINUE";
    public const string ReplayLabel = "REPLAY";

    public static SceneObject Build() => Build(new LeaguaeMatchEndMenuManager(),
        menu => PrimaryButton(NextLabel, menu.nextMatchButtonClicked, Key.Enter, width: 280).As(out menu.nextMatchButton));

    public static SceneObject BuildClub()
    {
        var club = new UILeaguaeMatchEndMenuManager();
        return Build(club, menu => Row(Metrics.Gap,
            Button(ReplayLabel, club.restartButtonClicked, Key.R, width: 200).As(out club.restartButton),
            PrimaryButton(HomeLabel, menu.nextMatchButtonClicked, Key.Enter, width: 280).As(out menu.nextMatchButton)));
    }

    static SceneObject Build(LeaguaeMatchEndMenuManager menu, Func<LeaguaeMatchEndMenuManager, SceneObject> buttons) =>
        Screen("LeaguaeMatchEnd", Layers.Screen,
            Backdrop(),
            Dialog(
                Label("", TypeScale.Heading, Palette.Text, out menu.menuTitleLabel, height: 52, translated: false),
                Label("", TypeScale.Title, Palette.Coins, out menu.resultLabel, height: 32),
                ScoreLine.Row(menu.score),
                Label("", TypeScale.Title, Palette.Go, out menu.championLabel, height: 32, translated: false),
                ScoreLine.Coins("+0", out menu.coinsEarn, out _),
                Row(Metrics.Gap, buttons(menu))))
        .With(menu);
}
