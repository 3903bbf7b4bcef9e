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
    /// <summary>Where the flick first points, beside the keeper, and how high; the curl then takes it on toward the post.</summary>
    const float AimAcross = 1.7f;
    const float AimHeight = 1.1f;

    /// <summary>Frames of the flick up the screen; metres from the line at which the finger starts across; its step a frame.</summary>
    const int UpFrames = 6;
    const float BendFrom = 9;
    const float BendStep = 10;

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

        if (flicking)
        {
            Carry(shooter);
            return true;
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
    void Flick(BotHands hands, GoalKeeperInSwebbin keeper, bool idle)
    {
        // A player waits for the view to settle before aiming.
        if (Camera.Main is not { } camera || camera.Object.Get<CameraBrain>() is { IsBlending: true })
        {
            return;
        }

        side = keeper.Place.X > 0 ? -1 : 1;
        var aim = idle ? new Vector3(keeper.Place.X, 0.3f, 0) : new Vector3(side * AimAcross, AimHeight, 0);
        if (camera.ToScreen(FlickGeometry.ToWorld(aim)) is not { } target)
        {
            return;
        }

        if (idle)
        {
            hands.Swipe(target + new Vector2(0, FlickLead), target - new Vector2(0, FlickLead), FlickSeconds);
            return;
        }

        // Pressed below the aim point; the flick fires as the finger passes it, two frames up.
        (flicking, finger, framesUp) = (true, target + new Vector2(0, FlickLead), 0);
        World.Current.Input.PostPointerMove(finger);
        World.Current.Input.PostPointerButton(isDown: true);
    }

    /// <summary>
    /// The finger's flick after the press: up the screen for six frames, which fires the shot and lifts the ball, then
    /// still until the keeper has had to choose, then across, away from him, which curls the ball on toward the post.
    /// </summary>
    void Carry(ShootAI shooter)
    {
        var input = World.Current.Input;
        var z = shooter.BallPosition.Z;
        if (framesUp < UpFrames)
        {
            framesUp++;
            finger -= new Vector2(0, FlickLead / 2);
        }
        else if (!shooter._isShoot || !shooter._canControlBall || !shooter._isShooting || z >= -shooter._ballControlLimit)
        {
            input.PostPointerButton(isDown: false);
            flicking = false;
            return;
        }
        else if (z > -BendFrom)
        {
            finger += new Vector2(side * BendStep, 0);
        }

        input.PostPointerMove(finger);
    }

    bool flicking;
    Vector2 finger;
    int framesUp;
    int side;
}
