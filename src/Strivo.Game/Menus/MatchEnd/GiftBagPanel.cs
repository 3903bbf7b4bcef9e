using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.MatchEnd;

/// <summary>
/// The map level's part of the match-end menu: the gift bag that each first win fills by half, the gift that a full bag
/// offers, the pass or fail stamp, and the buttons that claim the gift or skip a failed level.
/// </summary>
public static class GiftBagPanel
{
    public const string BagTitle = "GIFT BAG";
    public const string GiftTitle = "NEW KIT UNLOCKED";
    public const string PassedStamp = "PASSED";
    public const string FailedStamp = "FAILED";
    public const string ClaimLabel = "CLAIM";
    public const string LoseItLabel = "NO THANKS";
    public const string SkipLabel = "SKIP LEVEL";
    public const string ShirtGift = "A NEW SHIRT";
    public const string SkinGift = "A NEW LOOK";
    public const string CoinsGift = "100 COINS";

    const float Width = 440;

    /// <summary>Inside the result panel, under the objective.</summary>
    public static SceneObject Build(MatchEndMenuScript menu) =>
        Column(Metrics.Grid,
            Row(Metrics.Grid,
                Image(Icon.Gift, 44, 44, Palette.Coins).As(out menu.bagImage),
                Column(2,
                    Label(BagTitle, TypeScale.Tag, Palette.Coins, out _, width: 300, height: 18, align: UiAlign.Start),
                    ProgressBar(0, Palette.Coins, out menu.giftFiller, width: 300, height: 16)),
                Label("0%", TypeScale.Title, Palette.Text, out menu.giftPercentageText, width: 72, height: 32, translated: false))
            .As(out menu.giftPanel),
            Row(Metrics.Grid,
                Image(Icon.Shirt, 44, 44, Palette.Go).As(out menu.prizeImage),
                Column(2,
                    Label(GiftTitle, TypeScale.Title, Palette.Go, out menu.giftTitle, width: Width - 60, height: 28),
                    Label(CoinsGift, TypeScale.Caption, Palette.Text, out menu.prizeText, width: Width - 60, height: 20)))
            .As(out menu.prizePanel),
            Row(Stamp(PassedStamp, Palette.Go).As(out menu.passObj), Stamp(FailedStamp, Palette.Danger).As(out menu.failObj)))
        .As(out menu.levelPanel);

    /// <summary>Beside the ways on: the claim and its refusal, and the skip with its countdown.</summary>
    public static SceneObject Buttons(MatchEndMenuScript menu) =>
        Row(Metrics.Gap,
            Button(LoseItLabel, menu.LostForeverClicked, width: 220).As(out menu.LoseItBtn),
            PrimaryButton(ClaimLabel, menu.ClaimGift, Key.Enter, width: 240).With(VideoMark()).As(out menu.claimGiftBtn),
            Row(Metrics.Grid,
                Button(SkipLabel, menu.skipLevel, Key.S, width: 260).With(VideoMark()).As(out menu.skipLevelBtn),
                Label("9", TypeScale.Number with { Size = 22 }, Palette.Energy, out menu.SkipTimer, width: 28, height: 36, translated: false)));

    /// <summary>Inked in its colour on a faint wash, not filled: a filled pill under the result reads as one more button to press.</summary>
    static SceneObject Stamp(string text, Color color) =>
        new SceneObject(text).With(new UiRect(220, 44),
            new UiPanel(new PanelLook(color.WithAlpha(0.16f), color.WithAlpha(0.06f), color), 10) { BorderWidth = 3 }).With(
            Label(text, TypeScale.Title, color.Lighter(0.15f), out _, width: 220, height: 44));

    static SceneObject VideoMark() =>
        new SceneObject("Video").With(new UiRect(26, 26, UiRect.Left), new UiImage(Icon.Video) { Tint = Palette.Energy }).At(18, 0);
}
