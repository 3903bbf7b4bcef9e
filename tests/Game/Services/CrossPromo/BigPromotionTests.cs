/*
 * Checks the large promotion that can stand between the match and its summary. The summary is
 * passed in as a callback, counted here: it must run once, either when the promotion is closed or
 * at once when no promotion is due.
 */
using Strivo.Game.Services.Analytics;
using Strivo.Game.Services.CrossPromo;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.CrossPromo;

[Collection(GameStatics.Name)]
public sealed class BigPromotionTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void TheCloseButtonComesAfterAShortWaitAndTheSummaryFollowsTheClose(float timeScale)
    {
        using var game = new ServicesLaunch();
        TimeScale.Request(this, timeScale);
        var summaries = 0;
        var promotion = InWorldAdBigCrossPromoMenuListner.Open(() => summaries++);

        // The button must be missing half a second before CloseDelay and there half a second after
        // it, at time scale 0 as well.
        game.RunFor(InWorldAdBigCrossPromoMenuListner.CloseDelay - 0.5f);
        Assert.False(game.Shows(InWorldAdBigCrossPromoMenuListner.CloseText));
        game.RunFor(1);
        game.Tap(InWorldAdBigCrossPromoMenuListner.CloseText);
        game.RunFor(1);

        Assert.True(promotion.Object.IsDestroyed);
        Assert.Equal(1, summaries);
    }

    [Fact]
    public void WhenItIsNotThePromotionsTurnTheSummaryOpensAtOnce()
    {
        using var game = new ServicesLaunch();
        var summaries = 0;
        InWorldAdBigCrossPromoMenuListner.OpenOrContinue(atHalfTime: true, () => summaries++);
        // No frame has run, so the callback was called inside OpenOrContinue.
        Assert.Equal(1, summaries);

        var settings = QorvAnalysisManager.Instance!;
        (settings.ShouldShowInWorldAdCrossPromo_HalfTime, settings.ShowInWorldAdCrossPromoOnSession) = (true, 1);
        InWorldAdBigCrossPromoMenuListner.OpenOrContinue(atHalfTime: true, () => summaries++);
        game.RunFor(0.5f);
        // The count stays at 1 because the promotion is now open and holds the second callback
        // back until it is closed.
        Assert.Equal(1, summaries);
        Assert.NotNull(Stage.FindByName("InWorldAdBigCrossPromo"));
    }
}
