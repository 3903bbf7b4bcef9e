using Strivo.Art.Theme;
using Strivo.Game.Menus.MatchEnd;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>The tournament's match end: the round, both sides and the score, and the next round once this one is won.</summary>
public static class LadderMatchEnd
{
    public const string Path = "Menus/TournamentMatchEnd";

    public const string NextLabel = "NEXT ROUND";
    public const string ReplayLabel = "REPLAY";
    public const string QuitLabel = "QUIT";
    public const string ChampionsText = "CHAMPIONS";

    /// <summary>Wide enough for three buttons side by side, which a plain dialog is not.</summary>
    const float WideWidth = 800;

    public static SceneObject Build() => Build(new TournamentMatchEndMenuManager());

    /// <summary>A dialog for a match end with three ways on.</summary>
    internal static SceneObject WideDialog(params SceneObject[] content) => Overlay("Dialog", Panel(WideWidth, content));

    static SceneObject Build(TournamentMatchEndMenuManager menu) =>
        Screen("TournamentMatchEnd", Layers.Screen,
            Backdrop(),
            WideDialog(
                Label("", TypeScale.Heading, Palette.Text, out menu.menuTitleLabel, height: 52),
                Label("", TypeScale.Title, Palette.Coins, out menu.resultLabel, height: 32),
                ScoreLine.Row(menu.score),
                Row(Metrics.Gap,
                    Button(ReplayLabel, menu.restartButtonClicked, Key.R, width: 200).As(out menu.restartButton),
                    Button(QuitLabel, menu.QuitMatchButtonClicked, Key.Escape, width: 200),
                    PrimaryButton(NextLabel, menu.nextMatchButtonClicked, Key.Enter, width: 240).As(out menu.nextMatchButton))))
        .With(menu);
}
