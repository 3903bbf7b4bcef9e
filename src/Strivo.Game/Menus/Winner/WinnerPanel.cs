using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.Winner;

/// <summary>
/// The "Winner" panel that follows a won friendly: both sides and the score, the win's coins counting up, and the two ways
/// to take them, as they are or doubled by a video.
/// </summary>
public static class WinnerPanel
{
    public const string Path = "Menus/Winner";

    public const string Title = "Winner";
    public const string CollectLabel = "Collect";
    public const string DoubleLabel = "COLLECT 2X";

    const float FlagHeight = 64;

    public static SceneObject Build() => Build(new CollectCoinsLstener());

    static SceneObject Build(CollectCoinsLstener panel) =>
        Dialog(
            Label(Title, TypeScale.Heading, Palette.Coins, out panel.winBonusLabel, height: 52),
            Row(Metrics.Gap,
                Column(Metrics.Grid,
                    Flag("", FlagHeight, out panel.team1flag),
                    Label("", TypeScale.Title, Palette.Text, out panel.team1Name, width: 180, height: 28, translated: false)),
                Label("0", TypeScale.Display, Palette.Text, out panel.ownGoalLabel, width: 72, height: 88, translated: false),
                Label("-", TypeScale.Display, Palette.Muted, out _, width: 28, height: 88, translated: false),
                Label("0", TypeScale.Display, Palette.Text, out panel.oponentGoalLabel, width: 72, height: 88, translated: false),
                Column(Metrics.Grid,
                    Flag("", FlagHeight, out panel.team2flag),
                    Label("", TypeScale.Title, Palette.Text, out panel.team2Name, width: 180, height: 28, translated: false))),
            Row(Metrics.Grid,
                Image(Icon.Coin, 44, 44, Palette.Coins).As(out panel.coinIcon),
                Label("+0", TypeScale.Heading, Palette.Coins, out panel.coinLabel, width: 140, height: 52, align: UiAlign.Start, translated: false)),
            Row(Metrics.Gap,
                Button(DoubleLabel, panel.ShowRewardVideo, width: 260).As(out panel.doubleBtn),
                PrimaryButton(CollectLabel, panel.CollectButtonClicked, Key.Enter, width: 260).As(out panel.collectBtn)))
        .With(panel);
}
