/*
 * Lays out the coin screen and ties it to a new WCollectCoins, which fills in the labels when it
 * starts and handles both buttons.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.MatchEnd;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Championship;

/// <summary>The won championship match's coin screen: both sides and the score, the win's coins, and the way to the summary.</summary>
public static class CoinScreen
{
    public const string Path = "SubMenus/WCollectCoins";

    public const string CollectLabel = "COLLECT";
    public const string DoubleLabel = "COLLECT 2X";

    public static SceneObject Build() => Build(new WCollectCoins());

    /// <summary>
    /// The out arguments set the component's fields while the tree is built, before With attaches
    /// it, so OnStarted finds its labels in place. The "+0" stands only until OnStarted credits the
    /// win and writes the paid sum.
    /// </summary>
    static SceneObject Build(WCollectCoins screen) =>
        Screen("WCollectCoins", Layers.Screen,
            Backdrop(),
            Dialog(
                Label("", TypeScale.Heading, Palette.Coins, out screen.bonusLabel, height: 52),
                ScoreLine.Row(screen.score),
                ScoreLine.Coins("+0", out screen.coinsEarn, out _),
                Row(Metrics.Gap,
                    Button(DoubleLabel, screen.ShowRewardVideo, width: 260).As(out screen.doubleButton),
                    PrimaryButton(CollectLabel, screen.CollectButtonClicked, Key.Enter, width: 260).As(out screen.collectButton))))
        .With(screen);
}
