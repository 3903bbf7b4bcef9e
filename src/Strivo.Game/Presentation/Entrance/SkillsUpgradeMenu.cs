using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Presentation.Goals;

namespace Strivo.Game.Presentation.Entrance;

/// <summary>
/// The panel over the entrance cut-scene, at the right edge: two one-match boosts for the user's side, each for coins
/// or a rewarded video, above the Continue bar that hands over to the kick-off.
/// </summary>
public static class SkillsUpgradeMenu
{
    public const string ContinueText = "Continue";
    public const string SpeedText = "SPEED";
    public const string StaminaText = "STAMINA";

    const float CardWidth = 164;
    const float CardHeight = 200;

    public static SceneObject Build() => Build(new CutSceneButton());

    static SceneObject Build(CutSceneButton panel) =>
        Screen("SkillsUpgradePanel", Layers.Header,
            Panel(400,
                Label("BOOST YOUR TEAM", TypeScale.Title, Palette.Text, out _, height: 36).As(out panel.skillTitle),
                Row(Metrics.Gap,
                    Offer(SpeedText, "+0.8 pace", Icon.Boot, Palette.Energy, panel.UpgradeSpeed, out panel.ui_Cash_Speed, out panel.ui_RW_Speed)
                        .As(out panel.SpeedCard),
                    Offer(StaminaText, "Tire slower", Icon.Stopwatch, Palette.Go, panel.UpgradeStamina, out panel.ui_Cash_Stamina, out panel.ui_RW_Stamina)
                        .As(out panel.StaminaCard)),
                Caption("Lasts this match", height: 20).As(out panel.playbuttonarea),
                PrimaryButton(ContinueText, panel.disableMe, Key.Space, width: 336).As(out panel.PlayBar))
            // A margin below the middle, so it clears the teams across the top and the skip below.
            .To(UiRect.Right, new Vector2(-Metrics.Margin, Metrics.Margin)).As(out panel.offerPanel))
        .With(panel);

    /// <summary>A boost: its icon and name, what it does, and its price in coins or a video, of which one shows at a time.</summary>
    static SceneObject Offer(string name, string detail, Picture icon, Color accent, Action tapped, out SceneObject cash, out SceneObject video) =>
        new SceneObject(name).With(new UiRect(CardWidth, CardHeight), new UiPanel(Styles.Card, Metrics.CardRadius), new UiButton(tapped),
            new UiStack(vertical: true, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap), CrossAlign = UiAlign.Center }).With(
            Emblem(icon, accent, size: 64),
            Label(name, TypeScale.Title, Palette.Text, out _, width: CardWidth - (2 * Metrics.Gap), height: 32),
            Label(detail, TypeScale.Caption, Palette.Muted, out _, width: CardWidth - (2 * Metrics.Gap), height: 20),
            Row(PriceTag(CutSceneButton.UpgradePrice).As(out cash), PriceTag(1, video: true).As(out video)));
}
