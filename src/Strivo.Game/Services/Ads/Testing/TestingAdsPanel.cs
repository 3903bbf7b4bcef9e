/*
 * Builds the scene tree of the advert test screen around one controller. The parameterless Build
 * makes a fresh TestingAds and hands it to the private overload, which binds each button straight
 * to a controller method. Log builds the text area and gives its label back to the controller, so
 * output written there shows beside the buttons. The controller joins the tree last, as a
 * component of the overlay.
 */
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Services.Ads.Testing;

/// <summary>The advert test panel's template: the controller's buttons in rows by advert kind, and the live log beside them.</summary>
public static class TestingAdsPanel
{
    public const string Path = "Menus/TestingAds";

    public const string Heading = "ADVERT TESTS";

    /// <summary>
    /// The button table and the log share this width, so widening the buttons narrows the log by
    /// three times as much.
    /// </summary>
    const float Width = 1152;
    const float ButtonWidth = 224;
    const float LogHeight = 456;

    public static SceneObject Build() => Build(new TestingAds());

    /// <summary>
    /// The arguments are evaluated before the final With, so Log has already filled panel.text when
    /// the controller is attached to the overlay.
    /// </summary>
    static SceneObject Build(TestingAds panel) =>
        Overlay("TestingAds",
            Panel(Width,
                Title(Heading).With(CloseButton(panel.Close)),
                Row(Metrics.Section,
                    Column(Metrics.Grid,
                        Buttons(("SHOW BANNER", panel.ShowBanner), ("HIDE BANNER", panel.HideBanner), ("DESTROY BANNER", panel.DestroyBanner)),
                        Buttons(("SHOW ADAPTIVE", panel.ShowAdaptiveBanner), ("HIDE ADAPTIVE", panel.HideAdaptiveBanner), ("DESTROY ADAPTIVE", panel.DestroyAdaptiveBanner)),
                        Buttons(("SHOW MREC", panel.ShowNativeBanner), ("HIDE MREC", panel.HideNativeBanner), ("DESTROY MREC", panel.DestroyNativeBanner)),
                        Buttons(("LOAD STATIC", panel.RequestStaticAd), ("SHOW STATIC", panel.ShowStaticAd), ("RATE US", panel.ShowRateUs)),
                        Buttons(("LOAD INTERSTITIAL", panel.RequestInterstitilAd), ("SHOW INTERSTITIAL", panel.ShowInterstitilAd)),
                        Buttons(("LOAD REWARDED", panel.RequestRewardedAd), ("SHOW REWARDED", panel.ShowRewardedAd), ("CHECK REWARDED", panel.CheckAndShowRewardedAd)),
                        Buttons(
                            ("LOAD REWARDED INT.", panel.RequestRewardedInterstitialAd),
                            ("SHOW REWARDED INT.", panel.ShowRewardedInterstitialAd),
                            ("CHECK REWARDED INT.", panel.CheckAndShowRewardedInterstitailAd))),
                    Log(panel))))
        .With(panel);

    /// <summary>One kind's row, its buttons from the left, so that the kinds line up as a table.</summary>
    static SceneObject Buttons(params (string Label, Action Clicked)[] buttons)
    {
        var row = Row(Metrics.Grid, [.. buttons.Select(button => Button(button.Label, button.Clicked, width: ButtonWidth))]);
        var stack = row.Require<UiStack>();
        stack.Justify = UiAlign.Start;
        stack.FitsContent = false;
        // Always sized for three buttons: 3 × 224 = 672 plus two gaps. The interstitial row has
        // only two, so its third column stays empty and the rows above and below still line up.
        row.Require<UiRect>().Size = new Vector2(3 * ButtonWidth + 2 * Metrics.Grid, Metrics.ButtonHeight);
        return row;
    }

    static SceneObject Log(TestingAds panel)
    {
        // The log takes what the panel has left after both margins, the section gap and the button
        // table: 1152 − 672 = 480, less those gaps.
        var log = new SceneObject("Log").With(
            new UiRect(Width - 2 * Metrics.Margin - Metrics.Section - (3 * ButtonWidth + 2 * Metrics.Grid), LogHeight),
            new UiPanel(new PanelLook(Palette.Night, Palette.Night, Palette.Line), Metrics.ControlRadius),
            new UiStack(vertical: true, 0) { Padding = new UiEdges(Metrics.Gap) }).With(
            Label("The log shows here as the adverts work.", TypeScale.Caption, Palette.Muted, out panel.text, height: LogHeight - 2 * Metrics.Gap,
                align: UiAlign.Start, translated: false));
        // A console reads from the top down.
        panel.text.VerticalAlign = UiAlign.Start;
        return log;
    }
}
