using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Modes.Flick;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays the free-kick duel while it is on screen, through the pointer and the keys: it flicks at the side of the goal
/// away from the keeper, and leaves its own keeper to dive. Idle, it only answers what the duel waits for before it goes
/// on: the first-time shot and the first keeper button.
/// </summary>
public sealed class FlickPlayer : IGamePlayer
{
    /// <summary>How far inside the post the flick aims, and how high.</summary>
    const float AimInside = 1.0f;
    const float AimHeight = 1.1f;

    /// <summary>How far below the aim point the flick starts, and its time: a quick flick lifts the ball over the grass.</summary>
    const float FlickLead = 100;
    const float FlickSeconds = 0.1f;

    public bool Act(BotHands hands, bool idle)
    {
        if (FreeKickManager.share is not { state: not FreeKickManager.FreeKickState.GameOver } || ShootAI.shareAI is not { } shooter
            || GoalKeeperHorizontalFly.share is not { } fly || GoalKeeperInSwebbin.share is not { } keeper)
        {
            return false;
        }

        if (fly.IsAIControl)
        {
            Step(hands, 0);
            if (shooter._enableTouch && !shooter._isShoot && shooter._isShooting && !hands.Busy && (!idle || !FreeKickManager.TutorialDone))
            {
                Flick(hands, keeper, idle);
            }

            return true;
        }

        if (!FreeKickManager.TutorialDone)
        {
            // The computer's first shot waits for a keeper button.
            if (!hands.Busy)
            {
                hands.Tap(FlickHud.LeftLabel);
            }

            return true;
        }

        // The keeper waits on the bisector where his dive reads the ball: chasing where a curling ball bends to sends him
        // the wrong way as he dives, and measured worse.
        Step(hands, 0);
        return true;
    }

    /// <summary>Holds the key that steps the keeper: +1 toward +x, which is his left.</summary>
    static void Step(BotHands hands, int way)
    {
        hands.Hold(FlickActions.KeeperLeft.Key, way > 0);
        hands.Hold(FlickActions.KeeperRight.Key, way < 0);
    }

    /// <summary>
    /// A quick flick up the screen through the aim point: the shot fires as the finger passes it, and the rest of the
    /// flick lifts the ball. Idle, it is a weak flick at the keeper, the least that the first shot asks.
    /// </summary>
    static void Flick(BotHands hands, GoalKeeperInSwebbin keeper, bool idle)
    {
        // A player waits for the view to settle before aiming.
        if (Camera.Main is not { } camera || camera.Object.Get<CameraBrain>() is { IsBlending: true })
        {
            return;
        }

        var side = keeper.Place.X > 0 ? -1 : 1;
        var aim = idle ? new Vector3(keeper.Place.X, 0.3f, 0) : new Vector3(side * (FlickGeometry.MouthHalfWidth - AimInside), AimHeight, 0);
        if (camera.ToScreen(FlickGeometry.ToWorld(aim)) is not { } target)
        {
            return;
        }

        // The flick fires as it passes the aim point, two frames in; the rest of it lifts the ball.
        hands.Swipe(target + new Vector2(0, FlickLead), target - new Vector2(0, (idle ? 1 : 2) * FlickLead), FlickSeconds);
    }
}
