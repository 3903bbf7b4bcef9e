using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Idle;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.Idle;

[Collection(GameStatics.Name)]
public sealed class IdleTimerTests
{
    const string Notice = AdsAfterTimer.NoticePrefix + "5";

    [Fact]
    public void TheNoticeComesAt25SecondsAndTheBreakAfterTheCount()
    {
        using var game = new ServicesLaunch();
        game.RunFor(40);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix), "The timer counted before the first touch.");

        game.Tap(new Vector2(640, 360));
        game.RunFor(24.5f);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix));
        game.RunFor(1);
        Assert.Contains(Notice, game.Texts);

        game.RunFor(6);
        Assert.True(AdBreak.isMrecMenuVisible);
        Assert.True(AdBreak.isSpawnDueToInactivity);
        Assert.True(game.RunUntil(() => game.Shows("Game on"), 2));
        game.Tap("Game on");
        Assert.False(AdBreak.isMrecMenuVisible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyOrATouchRestartsTheCountAndAHeldOneHoldsIt(bool keyboard)
    {
        using var game = new ServicesLaunch();
        game.Tap(new Vector2(100, 100));
        game.RunFor(20);

        Hold(game, keyboard, down: true);
        game.RunFor(60);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix));
        Hold(game, keyboard, down: false);

        game.RunFor(24.5f);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix));
        game.RunFor(1);
        Assert.Contains(Notice, game.Texts);

        // A touch in the last seconds takes the notice away and starts again from the full count.
        Hold(game, keyboard, down: true);
        Hold(game, keyboard, down: false);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix));
        game.RunFor(24.5f);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix));
    }

    [Fact]
    public void TheCountRunsInRealTimeWhenTheGameIsPaused()
    {
        using var game = new ServicesLaunch();
        game.Tap(new Vector2(100, 100));
        TimeScale.Request(this, 0);
        game.RunFor(25.5f);
        Assert.Contains(Notice, game.Texts);
    }

    static void Hold(ServicesLaunch game, bool keyboard, bool down)
    {
        if (keyboard)
        {
            game.Session.World.Input.PostKey(Key.W, down);
        }
        else
        {
            game.Session.World.Input.PostPointerMove(new Vector2(200, 200));
            game.Session.World.Input.PostPointerButton(down);
        }

        game.Session.RunFrame();
    }
}
