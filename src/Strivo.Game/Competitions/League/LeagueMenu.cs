using Strivo.Art.Theme;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.League;

/// <summary>The league table's template: the match day, the ten teams by points, highest at the top, and the next match.</summary>
public static class LeagueMenu
{
    public const string Path = "Menus/LeaguaeLevelsMenu";

    public const string Heading = "LEAGUE";
    public const string ClubHeading = "CLUB LEAGUE";
    public const string PlayLabel = "PLAY";
    public const int Rows = 10;

    /// <summary>Sets the league's mode and gives the table's template, for the menus that lead here.</summary>
    public static string Open()
    {
        GameModeManager.mode = GameModeManager.GameMode.LEAGUE;
        return Path;
    }

    /// <summary>The club league's table, reached from the testing build's debug menu.</summary>
    public const string ClubPath = "Menus/UILeaguaeLevelsMenu";

    public static SceneObject Build() => Build(new LeaguaeLevelsMenuManager(), Heading);

    public static SceneObject BuildClub() => Build(new UILeaguaeLevelsMenuManager(), ClubHeading);

    /// <summary>Sets the league's mode and gives the club table's template.</summary>
    public static string OpenClub()
    {
        GameModeManager.mode = GameModeManager.GameMode.LEAGUE;
        return ClubPath;
    }

    static SceneObject Build(LeaguaeLevelsMenuManager menu, string heading) =>
        MenuScreen.UnderHeader("LeaguaeLevelsMenu",
            Row(Metrics.Section,
                Panel(640,
                    Row(Metrics.Gap,
                        SceneHeading(heading, TypeScale.Heading, Palette.Text, out _, width: 240, height: 48),
                        Label("", TypeScale.Title, Palette.Coins, out menu.matchTitleLabel, width: 320, height: 36, translated: false)),
                    GroupTable(Rows, out menu.table, width: 600)),
                Column(Metrics.Gap,
                    PrimaryButton(PlayLabel, menu.nextButtonClicked, Key.Enter, width: 280).As(out menu.nextButton),
                    Button("BACK", menu.backButtonClicked, Key.Escape, width: 280))))
        .With(menu);
}
