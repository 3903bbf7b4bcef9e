using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.MatchEnd;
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

    public static SceneObject Build() => Build(new CollectCoinsLstener());

    static SceneObject Build(CollectCoinsLstener panel) =>
        Dialog(
            Label(Title, TypeScale.Heading, Palette.Coins, out panel.winBonusLabel, height: 52),
            ScoreLine.Row(panel.score, nameWidth: 180),
            ScoreLine.Coins("+0", out panel.coinLabel, out panel.coinIcon),
            Row(Metrics.Gap,
                Button(DoubleLabel, panel.ShowRewardVideo, width: 260).As(out panel.doubleBtn),
                PrimaryButton(CollectLabel, panel.CollectButtonClicked, Key.Enter, width: 260).As(out panel.collectBtn)))
        .With(panel);
}
