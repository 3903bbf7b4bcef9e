using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Modes.FreeBall;

/// <summary>The free-ball offer's template: a small card at the left edge, between the score and the stick, and its notice in its place.</summary>
public static class OnScreenRewardedAD
{
    const float Width = 132;
    const float NoticeWidth = 320;

    public static void Register(Content content) => content.AddTemplate(RewardedBall_BallMove.Path, Build);

    public static SceneObject Build() => Build(new RewardedBall_BallMove());

    static SceneObject Build(RewardedBall_BallMove offer) =>
        Screen("OnScreenRewardedAD", Layers.Screen,
            new SceneObject("Offer").With(new UiRect(Width, 176, UiRect.TopLeft, UiRect.TopLeft)).At(Metrics.Margin, 136).With(
                new SceneObject("Card").With(UiRect.Stretch(0), new UiPanel(Styles.Card, Metrics.CardRadius) { Shadow = Palette.Shadow, ShadowBlur = 18 },
                    new UiStack(vertical: true, 4) { Padding = new UiEdges(8), CrossAlign = UiAlign.Center }).With(
                    Image(Icon.Ball, 72, 72).As(out offer.img_Notification),
                    Button(RewardedBall_BallMove.OfferLabel, offer.Use, RewardedBall_BallMove.UseAction.Key, width: Width - 16).As(out offer.btn_Ad),
                    new SceneObject("Video").With(new UiRect(28, 28), new UiImage(Icon.Video) { Tint = Palette.Energy }).As(out offer.adLabel))
                .As(out offer.img_Ball)),
            new SceneObject("Unlocked").With(new UiRect(NoticeWidth, 56, UiRect.TopLeft, UiRect.TopLeft)).At(Metrics.Margin, 136).With(
                new SceneObject("Pill").With(UiRect.Stretch(0),
                    new UiPanel(new PanelLook(Palette.Go.Lighter(0.1f), Palette.Go.Darker(0.25f), Palette.Go.Lighter(0.4f)), 28) { Shadow = Palette.Shadow, ShadowBlur = 12 }).With(
                    Label(RewardedBall_BallMove.UnlockedText, TypeScale.Title, Palette.Night, out _, width: NoticeWidth, height: 56))).Hidden().As(out offer.success_Notifcation))
        .With(offer);
}
