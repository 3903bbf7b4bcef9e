using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Modes.Flick;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays the free-kick duel while it is on screen, through the pointer and the keys: it flicks at the side of the goal
/// away from the keeper, and while keeping goal it steps toward where the ball is heading. Idle, it only answers what
/// the duel waits for before it goes on: the first-time shot and the first keeper button.
/// </summary>
public sealed class FlickPlayer : IGamePlayer
{
    /// <summary>How far inside the post the flick aims, and how high.</summary>
    const float AimInside = 0.75f;
    const float AimHeight = 1.1f;

    /// <summary>Half the length of the flick on screen, and its time: a quick flick lifts the ball over the grass.</summary>
    const float FlickHalf = 110;
    const float FlickSeconds = 0.1f;

    const float KeeperSlack = 0.35f;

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

        if (idle)
        {
            return true;
        }

        var dx = keeper.Marker.X - keeper.Place.X;
        Step(hands, !shooter._isShootByAI && !shooter._isShoot ? 0 : dx > KeeperSlack ? 1 : dx < -KeeperSlack ? -1 : 0);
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
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var side = keeper.Place.X > 0 ? -1 : 1;
        var aim = idle ? new Vector3(keeper.Place.X, 0.3f, 0) : new Vector3(side * (FlickGeometry.MouthHalfWidth - AimInside), AimHeight, 0);
        if (camera.ToScreen(FlickGeometry.ToWorld(aim)) is not { } target)
        {
            return;
        }

        var half = idle ? FlickHalf * 0.7f : FlickHalf;
        hands.Swipe(target + new Vector2(0, half), target - new Vector2(0, half), FlickSeconds);
    }
}
