using Strivo.Game.Modes.Flick;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Modes.Flick;

/// <summary>A practice duel loaded by the real loader over the game scene's stadium, its first-time tutorial on or off.</summary>
sealed class FlickDuel : IDisposable
{
    public FlickDuel(bool tutorialDone = true)
    {
        Session = HomeLaunch.InGameScene(new Session());
        Prefs.SetInt(FreeKickManager.TutorialKey, tutorialDone ? 1 : 0);
        FlickRoad.StartPractice();
        Assert.True(Session.RunUntil(() => FreeKickManager.share is { Enabled: true } && GoalKeeperInSwebbin.share is not null, 5), "no duel came");
        Session.RunFor(0.2f);
    }

    public Session Session { get; }

    public static FreeKickManager Manager => FreeKickManager.share!;

    public static ShootAI Shooter => ShootAI.shareAI!;

    public static GoalDetermine Decision => GoalDetermine.share!;

    /// <summary>Waits until the kicker holds in his run-up and the flick is taken.</summary>
    public bool ReadyToShoot(float seconds = 3) => Session.RunUntil(() => Shooter._enableTouch, seconds);

    /// <summary>Sends the ball from where it lies with this velocity, as a kick does, and starts the watch of the shot.</summary>
    public void Kick(Vector3 duelFrom, Vector3 velocity)
    {
        var ball = Shooter._ball!;
        ball.Object.Teleport(FlickGeometry.ToWorld(duelFrom));
        ball.Velocity = velocity;
        Shooter._isShoot = true;
        Shoot.RaiseShoot();
    }

    public void Dispose()
    {
        Session.ThrowIfErrorLogged();
        Session.Dispose();
    }
}
