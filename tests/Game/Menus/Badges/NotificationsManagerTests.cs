/*
 * Checks the badges on the home menu, whose dots are shown or hidden from marks kept in Prefs. A
 * mode's unlocking reaches a badge through RefreshAll, which raises the dot and writes a done mark
 * so that it is raised only once. The career badge follows the number of career modes played
 * instead.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Badges;
using Id = Strivo.Game.Menus.Badges.NotificationsManager.Notfication_IDs;

namespace Strivo.Tests.Game.Menus.Badges;

[Collection(Core.GameStatics.Name)]
public sealed class NotificationsManagerTests
{
    /// <summary>
    /// The frame run here lets the badge start and set its dot, so callers can check the dot
    /// straight away.
    /// </summary>
    static (SceneObject Dot, NotificationsManager Badge) Spawn(Session session, Id id)
    {
        var dot = new SceneObject("Dot").With(new UiRect(16, 16));
        var badge = new NotificationsManager { notificationObject = dot, cur_ID = id };
        Stage.Spawn(new SceneObject("Badge").With(badge).With(dot));
        session.RunFrame();
        return (dot, badge);
    }

    [Fact]
    public void AModeFirstSeenOpenRaisesItsBadgeOnceAndAClearedBadgeStaysCleared()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var (dot, _) = Spawn(session, Id.WorldCup);
        Assert.False(dot.Active);

        GameConstants.unlockItem("WorldCup");
        NotificationsManager.RefreshAll();
        Assert.True(dot.Active);
        // Two marks are written: one shows the dot, the other records that it was already raised.
        Assert.True(Prefs.GetInt("Notification_WorldCup") == 1 && Prefs.GetInt("Notification_DoneWorldCup") == 1);

        // The mode's button clears it; the done mark keeps later refreshes from raising it again.
        NotificationsManager.SetNotification(0, Id.WorldCup);
        NotificationsManager.RefreshAll();
        Assert.False(dot.Active);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheCareerBadgeShowsUntilEveryCareerModeWasPlayedWhateverItsDoneMark(int careerModesPlayed, bool shown)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // The done mark would keep an ordinary badge down, but here the count alone decides: 0 and
        // 1 show the dot, 2 hides it.
        NotificationsManager.SetNotificationDone(Id.Career);
        Prefs.SetInt("CareerModesPlayed", careerModesPlayed);
        var (dot, badge) = Spawn(session, Id.Career);
        Assert.Equal(shown, dot.Active);

        // Clearing the mark must not change the dot either, as the update works it out again from
        // the count.
        NotificationsManager.SetNotification(0, Id.Career);
        badge.UpdateNotification();
        Assert.Equal(shown, dot.Active);
    }

    [Fact]
    public void ABadgeOffTheScreenHearsNoRefresh()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var (dot, badge) = Spawn(session, Id.Penalties);
        badge.Object.Destroy();
        // The frame lets the destruction take effect before the refresh is sent.
        session.RunFrame();
        GameConstants.unlockItem("Penalties");
        NotificationsManager.RefreshAll();
        // A badge writes its own mark when it hears a refresh, so an unset mark shows that the
        // destroyed one heard nothing.
        Assert.False(NotificationsManager.GetNotification(Id.Penalties));
        Assert.False(dot.Exists() && dot.Active);
    }
}
