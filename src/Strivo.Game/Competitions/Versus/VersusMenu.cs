using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Versus;

/// <summary>The versus menu's template: the two teams face to face, START below them, and the region, time and buying controls aside.</summary>
public static class VersusMenu
{
    public const string Path = "Menus/VersusMenu";

    /// <summary>The same layout for a competition whose match START kicks off straight away.</summary>
    public const string Path3d = "SubMenus/VersusMenu3d";

    public const string StartLabel = "START";
    public const string LineUpLabel = "LINE-UP";
    public const string GroundLabel = "GROUND";

    const float TeamWidth = 400;
    const float FlagHeight = 104;

    /// <summary>A team's panel fits its content only when laid out, so the row that holds two says its height itself.</summary>
    const float SideHeight = 336;

    public static SceneObject Build() => Build(new SelectEnemyPlayerScript(), kicksOff: false);

    /// <summary>A competition has drawn its opponent: the controls that would pick another one are left out.</summary>
    public static SceneObject Build3d()
    {
        var menu = Build(new SelectEnemyPlayerScript(), kicksOff: true);
        HideOpponentPickers(menu);
        return menu;
    }

    /// <summary>Leaves out the controls that would pick or buy another opponent, for a match whose opponent is drawn.</summary>
    public static void HideOpponentPickers(SceneObject menu)
    {
        foreach (var name in OpponentPickers)
        {
            menu.FindChild(name)?.Hidden();
        }
    }

    // The region's whole setting goes too: a region picks the opponent among its teams, and the price is the shown opponent's.
    static readonly string[] OpponentPickers = ["OPPONENT previous", "OPPONENT next", "REGION setting", "OPPONENT setting"];

    static SceneObject Build(SelectEnemyPlayerScript menu, bool kicksOff) =>
        MenuScreen.UnderHeader("VersusMenu",
            Column(Metrics.Section,
                Tall(SideHeight, Row(
                    Side("YOU", menu.OnPreviousPlayer, menu.OnNextPlayer, out menu.team1Flag, out _, out menu.team1Kit, out menu.team1Name, out menu.Speed,
                        out menu.SpeedLabel, Palette.Go),
                    Label("VS", TypeScale.Display, Palette.Coins, out _, width: 120, height: 96),
                    Side("OPPONENT", menu.OnPreviousOpponent, menu.OnNextOpponent, out menu.team2Flag, out menu.team2FlagObject, out menu.team2Kit,
                        out menu.team2Name,
                        out menu.SpeedOpponent, out menu.SpeedOpponentLabel, Palette.Danger))),
                TopsInLine(Row(Metrics.Section,
                    Button("BACK", menu.backButtonClicked, Key.Escape, width: 200),
                    Column(Metrics.Grid,
                        PrimaryButton(StartLabel, kicksOff ? menu.KickOff : menu.startMatchButtonClicked, Key.Enter, width: 320).As(out menu.nextButton),
                        Caption(SelectEnemyPlayerScript.NotReadyCaption, height: 20).Named("Not ready").As(out menu.startCaption)),
                    Button(LineUpLabel, menu.LineUpButtonClicked, Key.L, width: 200))),
                Row(Secondary(menu))))
        .With(menu);

    /// <summary>One team: its flag between the steppers, its name, and its strength as a bar and a figure.</summary>
    static SceneObject Side(string heading, Action previous, Action next, out UiImage flag, out SceneObject flagObject, out UiImage kit,
        out UiText name, out UiImage strength, out UiText strengthLabel, Color accent) =>
        Panel(TeamWidth,
            Label(heading, TypeScale.Tag, accent, out _, height: 20),
            Row(
                IconButton(Icon.Previous, previous).Named(heading + " previous"),
                Flag("", FlagHeight, out flag).As(out flagObject),
                IconButton(Icon.Next, next).Named(heading + " next")),
            Row(Metrics.Grid,
                new SceneObject("Kit").With(new UiRect(48, 48), kit = new UiImage(Palette.Line) { Tint = Color.Clear }),
                FitText(Label("", TypeScale.Heading, Palette.Coins, out name, width: Metrics.Grid, height: 48, translated: false))),
            Row(Metrics.Gap,
                Label("STRENGTH", TypeScale.Tag, Palette.Muted, out _, width: 100, height: 20, align: UiAlign.Start),
                ProgressBar(0, accent, out strength, width: 160, height: 12),
                Label("", TypeScale.Number, Palette.Text, out strengthLabel, width: 64, height: 28, translated: false)));

    /// <summary>The set-up that most players leave alone: region, match length and buying the shown opponent.</summary>
    static SceneObject Secondary(SelectEnemyPlayerScript menu) =>
        new SceneObject("Set-up").With(new UiRect(0, 96), new UiPanel(Styles.Inset, Metrics.ControlRadius),
            new UiStack(vertical: false, Metrics.Gap) { Padding = new UiEdges(Metrics.Gap, 8), FitsContent = true, CrossAlign = UiAlign.Center }).With(
            Setting("REGION",
                IconButton(Icon.Previous, menu.ChangeTeamDown, size: 40).Named("Region team previous"),
                Button("", menu.changeRegion, width: 136).As(out menu.currentRegion),
                IconButton(Icon.Next, menu.ChangeTeamUp, size: 40).Named("Region team next")),
            Setting("TIME",
                IconButton(Icon.Previous, menu.decreaseTime, size: 40).Named("Shorter"),
                Label("", TypeScale.Number, Palette.Text, out menu.timeLabel, width: 40, height: 40, translated: false),
                IconButton(Icon.Next, menu.increaseTime, size: 40).Named("Longer")),
            Setting("OPPONENT",
                Image(Icon.Coin, 24, 24),
                Label("", TypeScale.Number, Palette.Coins, out menu.playerPriceLabel, width: 56, height: 40),
                Button("BUY", menu.buyButtonClicked, width: 96).Named("Buy opponent")),
            Setting("LOOK",
                IconButton(Icon.Shirt, menu.OpenUniforms, size: 40).Named("Kits"),
                IconButton(Icon.Stadium, menu.OpenStadiums, size: 40).Named("Stadiums"),
                Button(GroundLabel, menu.OpenGrounds, width: 120)));

    /// <summary>A name as wide as it is, so that the shirt beside it stays close whatever the team.</summary>
    static SceneObject FitText(SceneObject label)
    {
        label.Get<UiRect>()!.FitsText = true;
        return label;
    }

    static SceneObject Tall(float height, SceneObject row)
    {
        var rect = row.Get<UiRect>()!;
        rect.Size = rect.Size with { Y = height };
        return row;
    }

    // Every setting's row is a button tall, so that the three headings stand in one line.
    static SceneObject Setting(string name, params SceneObject[] controls) =>
        Column(4, Label(name, TypeScale.Tag, Palette.Muted, out _, height: 20), Tall(Metrics.ButtonHeight, Row(Metrics.Grid, controls))).Named(name + " setting");

    /// <summary>BACK and START side by side at one height, whatever hangs below START.</summary>
    static SceneObject TopsInLine(SceneObject row)
    {
        row.Require<UiStack>().CrossAlign = UiAlign.Start;
        return row;
    }
}
