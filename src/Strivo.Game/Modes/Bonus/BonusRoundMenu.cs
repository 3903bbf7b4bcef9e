using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Modes.Bonus;

/// <summary>The bonus kick's result over the pitch: the prize and its claim, then the offer of more kicks and the ways on.</summary>
public static class BonusRoundMenu
{
    const float Width = 560;

    public static SceneObject Build() => Build(new BonusMenu());

    static SceneObject Build(BonusMenu menu) =>
        Overlay("BonusRoundMenu",
            Dialog("BONUS KICK",
                Column(Metrics.Gap,
                    // In a row, so that the column centres the pictures rather than stretching them across.
                    Row(Image(BonusPrizes.Surprise, 176, 176).As(out menu.img_Item)),
                    Label("", TypeScale.Title, Palette.Text, out menu.txt_Item, width: Width - 2 * Metrics.Margin, height: 40),
                    PrimaryButton(BonusMenu.ClaimLabel, menu.UnlockThisItem, Key.Enter, width: 260).As(out menu.btn_Claim))
                .As(out menu.menu_Claim),
                Column(Metrics.Gap,
                    Row(Image(Icon.Ball, 96, 96, Palette.Coins)),
                    Label(BonusMenu.MoreKicksText, TypeScale.Title, Palette.Text, out menu.txt_MoreKicks, width: Width - 2 * Metrics.Margin, height: 40),
                    Row(Metrics.Gap,
                        Button(BonusMenu.HomeLabel, menu.Home, Key.Escape, width: 180).As(out menu.btn_Home),
                        Button(BonusMenu.WatchLabel, menu.WatchAd, Key.V, width: 290).With(VideoMark()).As(out menu.btn_WatchAd),
                        PrimaryButton(BonusMenu.PlayAgainLabel, menu.PlayAgain, Key.Enter, width: 220).As(out menu.btn_Play)
                            .As(out menu.txt_PlayAgain)))
                .As(out menu.menu_MoreKicks)))
        .With(menu);

    static SceneObject VideoMark() =>
        new SceneObject("Video").With(new UiRect(28, 28, UiRect.Left), new UiImage(Icon.Video) { Tint = Palette.Energy }).At(20, 0);
}
