/*
 * Builds the career menu as a tree of widgets around a new CareerMenuListener, whose methods the
 * cards and the back button call. The parameterless Build is what the template registration uses;
 * it hands the listener to the private overload, which wires the clicks and attaches the listener
 * to the finished screen.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using Strivo.Game.Menus.Welcome;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Career;

/// <summary>The career menu's template: a card for each career competition over the live stadium, and the way back.</summary>
public static class CareerMenu
{
    public const string Path = "Menus/CareerMenu";

    public const string Heading = "CAREER";
    public const string ChampionshipLabel = "CHAMPIONSHIP";
    public const string LeagueLabel = "LEAGUE";
    /// <summary>
    /// The ladder's card reads "TOURNAMENT", so code that looks for it by its text needs this
    /// value.
    /// </summary>
    public const string LadderLabel = "TOURNAMENT";
    public const string SuddenDeathLabel = "SUDDEN DEATH";

    /// <summary>
    /// Four cards take 4 x 264 = 1056 across, before the three gaps between them.
    /// </summary>
    const float CardWidth = 264;
    const float CardHeight = 340;
    const float CaptionHeight = 64;

    public static SceneObject Build() => Build(new CareerMenuListener());

    /// <summary>
    /// The championship card is written into the listener while the tree is built, because the
    /// listener's OnStarted switches that card on or off.
    /// </summary>
    static SceneObject Build(CareerMenuListener menu) =>
        MenuScreen.UnderHeader("CareerMenu",
            Column(Metrics.Section,
                SceneHeading(Heading, TypeScale.Heading, Palette.Text, out _, width: 560, height: 56),
                Row(Metrics.Gap,
                    Entry(ChampionshipLabel, Icon.Cup, Palette.Coins, menu.ChampionshipClicked, "Sixteen nations, four groups, one cup")
                        .As(out menu.championshipCard),
                    Entry(LeagueLabel, Icon.Team, Palette.Energy, menu.LeagueClicked, "Ten teams, nine match days"),
                    Entry(LadderLabel, Icon.Trophy, Palette.Go, menu.LadderClicked, "Four rounds to the title"),
                    Entry(SuddenDeathLabel, Icon.Whistle, Palette.Danger, menu.SuddenDeathClicked, "Eight matches, one life")),
                Row(Button("BACK", menu.backButtonClicked, Key.Escape, width: 200))))
        .With(menu);

    /// <summary>
    /// The emblem's offset is half the caption's height, -64 / 2 = -32, allowing for the caption's
    /// strip on the card.
    /// </summary>
    static SceneObject Entry(string title, Picture icon, Color accent, Action clicked, string detail) =>
        Card(title, ModePictures.Spotlit(accent), clicked, detail, width: CardWidth, height: CardHeight)
            .With(Emblem(icon, accent, size: 96).At(0, -CaptionHeight / 2));
}
