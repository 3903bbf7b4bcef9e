/*
 * Builds the reward menu as one overlay with two panels, both hidden at first, and fills the
 * fields of a SpecialLevelMenu through out arguments while the tree is made. The component joins
 * the root last and from then on decides what shows: the reward panel if the continent's prize is
 * still due, else the special level's panel. The main button of each panel exists in two versions
 * of equal size, with and without a video. Both call the same handler, which goes by the menu's
 * claimed flags and not by which version was pressed.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.Challenges;

/// <summary>The reward menu's template: the reward panel with the shirt, the skin and the coins, and the special level's panel.</summary>
public static class SpecialLevelScreen
{
    public const string ClaimLabel = "CLAIM";
    public const string PlayLabel = "PLAY";
    public const string LaterLabel = "LATER";

    /// <summary>
    /// The component is made before the tree, since the tree needs it for its click handlers and
    /// for the fields it fills.
    /// </summary>
    public static SceneObject Build() => Build(new SpecialLevelMenu());

    /// <summary>
    /// The holders named Claim and Play start hidden, and the menu shows them only once its text is
    /// typed out. Before that it picks the version inside each holder, so the visibility given to
    /// the versions here is only a starting state. Enter and Escape are bound in both panels; the
    /// menu turns one panel off whenever it turns the other on.
    /// </summary>
    static SceneObject Build(SpecialLevelMenu menu) =>
        Overlay("SpecialLevelMenu",
            Column(Metrics.Gap,
                Panel(Metrics.DialogWidth,
                    Title("", out menu.RewardTitle),
                    Row(Metrics.Section,
                        Emblem(Icon.Shirt, Palette.Go, size: 96),
                        Emblem(Icon.Person, Palette.Energy, size: 96),
                        Column(Metrics.Grid, Emblem(Icon.Coin, Palette.Coins, size: 96),
                            Label("+" + SpecialLevelMenu.RewardCoins, TypeScale.Number, Palette.Coins, out _, width: 120, height: 36, translated: false))),
                    Label("", TypeScale.Body, Palette.Text, out menu.rewardDiscriptiontext, height: 40, translated: false),
                    Row(Metrics.Section,
                        Button("NO THANKS", menu.LaterRewards, Key.Escape, width: 200).As(out menu.noTnanksClaim),
                        new SceneObject("Claim").With(new UiRect(280, Metrics.ButtonHeight)).With(
                            PrimaryButton(ClaimLabel, menu.ClaimButtonClicked, Key.Enter, width: 280).Named("Claim with video").With(
                                Image(Icon.Video, 24, 24, Palette.Night).At(-100, 0)).As(out menu.claimbtnTextClaim),
                            PrimaryButton(ClaimLabel, menu.ClaimButtonClicked, Key.Enter, width: 280).Named("Claim free").As(out menu.claimbtnText_Play).Hidden())
                        .As(out menu.ClaimButton).Hidden()))
                .As(out menu.rewardMenu).Hidden(),
                Panel(Metrics.DialogWidth,
                    Title("SPECIAL LEVEL"),
                    Label("", TypeScale.Body, Palette.Text, out menu.discriptionText, height: 72, translated: false),
                    Row(Metrics.Section,
                        Button(LaterLabel, menu.LaterButtonClicked, Key.Escape, width: 200),
                        new SceneObject("Play").With(new UiRect(280, Metrics.ButtonHeight)).With(
                            PrimaryButton(PlayLabel, menu.WatchAd, Key.Enter, width: 280).Named("Play with video").As(out menu.rewardbtnText_Claim),
                            PrimaryButton(PlayLabel, menu.WatchAd, Key.Enter, width: 280).Named("Play free").As(out menu.rewardbtnText_Play).Hidden())
                        .As(out menu.buttonObject).Hidden()))
                .As(out menu.LevelMenu).Hidden()))
        .With(menu);
}
