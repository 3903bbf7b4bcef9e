/*
 * Builds the widget tree of the free-ball offer and registers it under the path that
 * RewardedBall_BallMove.Show checks before it opens the menu. Each build creates a new
 * RewardedBall_BallMove, fills its widget fields as the tree is put together and attaches it to
 * the root. From then on that component decides when the notice replaces the button and when the
 * tree is destroyed.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Modes.FreeBall;

/// <summary>The free-ball offer's template: a pill at the right edge under the pause button, and its notice in its place.</summary>
public static class OnScreenRewardedAD
{
    const float Width = 272;
    /// <summary>
    /// Half of this, 28, rounds the card's ends; the notice's panel has the 28 written out, so
    /// change both together.
    /// </summary>
    const float Height = 56;

    /// <summary>Under the pause button and the walk-out's offers, above the walk-out's boost panel and the match's right-hand buttons.</summary>
    const float Top = 111;
    const float NoticeWidth = 320;

    public static void Register(Content content) => content.AddTemplate(RewardedBall_BallMove.Path, Build);

    public static SceneObject Build() => Build(new RewardedBall_BallMove());

    /// <summary>
    /// The offer is attached last, when its fields are already set, and to the root, which its
    /// close destroys with both pills. The notice starts hidden at the card's corner and height, so
    /// it appears in the card's place.
    /// </summary>
    static SceneObject Build(RewardedBall_BallMove offer) =>
        Screen("OnScreenRewardedAD", Layers.Screen,
            new SceneObject("Offer").With(new UiRect(Width, Height, UiRect.TopRight, UiRect.TopRight)).At(-Metrics.Margin, Top).With(
                new SceneObject("Card").With(UiRect.Stretch(0), new UiPanel(Styles.Card, Height / 2) { Shadow = Palette.Shadow, ShadowBlur = 18 },
                    new UiStack(vertical: false, 6) { Padding = new UiEdges(6, 0), CrossAlign = UiAlign.Center }).With(
                    Image(Icon.Ball, 40, 40).As(out offer.img_Notification),
                    Button(RewardedBall_BallMove.OfferLabel, offer.Use, RewardedBall_BallMove.UseAction.Key, width: 176).As(out offer.btn_Ad),
                    new SceneObject("Video").With(new UiRect(28, 28), new UiImage(Icon.Video) { Tint = Palette.Energy }).As(out offer.adLabel))
                .As(out offer.img_Ball)),
            new SceneObject("Unlocked").With(new UiRect(NoticeWidth, Height, UiRect.TopRight, UiRect.TopRight)).At(-Metrics.Margin, Top).With(
                new SceneObject("Pill").With(UiRect.Stretch(0),
                    new UiPanel(new PanelLook(Palette.Go.Lighter(0.1f), Palette.Go.Darker(0.25f), Palette.Go.Lighter(0.4f)), 28) { Shadow = Palette.Shadow, ShadowBlur = 12 }).With(
                    Label(RewardedBall_BallMove.UnlockedText, TypeScale.Title, Palette.Night, out _, width: NoticeWidth, height: Height))).Hidden().As(out offer.success_Notifcation))
        .With(offer);
}
