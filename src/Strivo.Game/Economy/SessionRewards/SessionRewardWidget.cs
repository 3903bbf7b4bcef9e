/*
 * Builds the notification card that GameplayTimeManager spawns when a reward falls due, and hands
 * its parts to a new SessionRewardNotification. The position set here is where the card rests: the
 * notification reads it at start, shifts the card aside and slides it back.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.SessionRewards;

/// <summary>The session reward card's template, at the right edge under the score, clear of the HUD's corners.</summary>
public static class SessionRewardWidget
{
    public const string Name = "SessionRewardWidget";

    public static SceneObject Build()
    {
        var widget = new SessionRewardNotification();
        // The widget is attached before the card is built, so its fields stay null until the
        // second With has its arguments.
        return new SceneObject(Name).With(new UiLayer(Layers.Dialog - 1), widget).With(
            new SceneObject("Card").With(new UiRect(296, 72, UiRect.TopRight, UiRect.TopRight), new UiPanel(Styles.Card, Metrics.CardRadius)
            { Shadow = Palette.Shadow, ShadowBlur = 18, ShadowOffset = new Vector2(0, 6) },
                new UiButton(widget.OpenSessionReward),
                new UiStack(vertical: false, Metrics.Gap) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center })
                .At(-Metrics.Margin, 176).As(out widget.card).With(
                Emblem(Icon.Gift, Palette.Coins, size: 48),
                Label("", TypeScale.Title, Palette.Text, out widget.titleText, width: 136, height: 32, align: UiAlign.Start),
                Badge("NEW", Palette.Go).As(out widget.newLabel)));
    }
}
