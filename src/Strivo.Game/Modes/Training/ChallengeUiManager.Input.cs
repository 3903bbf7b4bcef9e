/*
 * Turns the player's presses into passes, charged shots and sprints, and runs the attempt clock.
 * The press and release methods mainly set flags; OnFrame acts on them once a frame. It tracks the
 * stick, stops unless play is on and the ball has an owner, runs clock and sprint, then does at
 * most one of pass, charge or kick. The fills it changes are fields declared beside the HUD's
 * references, where other methods of the class reset them.
 */
using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Training;

public sealed partial class ChallengeUiManager
{
    bool shootHeld;
    bool passRequested;

    /// <summary>The shoot button went down: the bar starts from empty.</summary>
    public void ShootPressed()
    {
        shootHeld = true;
        // A second press without a release must not empty a bar that is already charging.
        if (Ispressed)
        {
            return;
        }

        powerFill = 0;
        Ispressed = true;
    }

    /// <summary>
    /// The kick comes from OnFrame, which finds the button up while powerFill is above 0 and
    /// hasPower is set.
    /// </summary>
    public void ShootReleased()
    {
        shootHeld = false;
        Ispressed = false;
    }

    public void PassPressed() => passRequested = true;

    public void SprintPressed()
    {
        // A refused press is not remembered, so the button must be pressed again once the bar
        // allows it.
        if (!canSprint || Manager?.playerControler is not { } character)
        {
            return;
        }

        isSprintPressed = true;
        character.SetMoveSpeedMultiplier(1.4f);
        character.SetAnimSpeedMultiplier(1.4f);
    }

    /// <summary>Letting go of the sprint button ends the sprint; the bar then refills.</summary>
    public void SprintReleased()
    {
        isSprintPressed = false;
        EndSprint();
    }

    protected override void OnFrame()
    {
        TrackStick();
        // Taken and cleared before the checks below, so a pass pressed while play is stopped is
        // dropped instead of being played later.
        var pass = passRequested;
        passRequested = false;
        if (Manager is not { IsStopped: false } manager || manager.CurrentPlayer is not { } player || manager.ball is not { } ball)
        {
            return;
        }

        var animator = manager.playerObject?.Get<Animator>();
        // With the ball loose or a kick under way, the clock and the sprint bar stand still too.
        if (animator?.GetCurrentState().IsName(ChallengeFootballerAnimations.KickState) == true || ball.owner is null || player.isBallShooted || isShooting)
        {
            return;
        }

        RunClock(manager);
        RunSprint(manager);
        // A full bar wraps round, so holding the button on sweeps it from near empty again.
        if (powerFill >= 1)
        {
            powerFill = 0.01f;
        }

        if (pass && manager.currentPass < (Settings?.totalPass ?? 0))
        {
            if (InTutorial && Core.State.GameConstants.GetCurrentTutorialChallengesToPlay() == 3)
            {
                manager.OnManagerTap_lvl3_Tut1();
            }

            Core.Audio.SoundEffectManager.instance?.playKickSound();
            player.GetPassingPlayer();
            if (player.nClosest is { } receiver)
            {
                player.Face(receiver.Position);
            }

            animator?.SetTrigger(ChallengeFootballerAnimations.PassTrigger);
            manager.IsSpawned = false;
            passButton.Hide();
        }
        else if (shootHeld && powerFill < 1 && (Settings?.controlsType.ShowsShoot ?? false))
        {
            if (InTutorial && Core.State.GameConstants.GetCurrentTutorialChallengesToPlay() == 1 && manager.IsSpawned)
            {
                manager.IsSpawned = false;
                manager.OnManagerTap_lvl2_Tut2();
            }

            Settings!.hasTutorial = false;
            hasPower = true;
            powerUIObject.Show();
            // A frame of 0.02 s adds 0.04, so 0.98 becomes 1.02; the image is capped at 1 and the
            // next frame wraps powerFill to 0.01.
            powerFill += fillingFactor * Time.RealDelta;
            powerImageFiller.FillAmount = Math.Min(1, powerFill);
        }
        else if (!shootHeld && powerFill > 0 && hasPower)
        {
            isShooting = true;
            Core.Audio.SoundEffectManager.instance?.playKickSound();
            animator?.SetTrigger(ChallengeFootballerAnimations.KickTrigger);
            hasPower = false;
            GameHeader.Hide();
            passButton.Hide();
        }
    }

    /// <summary>The clock runs only while the footballer has the ball; at zero the attempt is lost.</summary>
    void RunClock(ChallengeManager manager)
    {
        // A hidden header also stops the clock, as after a kick or in the tutorial.
        if (!isTimer || !GameHeader.Active)
        {
            return;
        }

        if (clockFill > 0)
        {
            clockObject.Show();
            clockFill -= Time.Delta * clockFillerFactor;
            clockFiller.FillAmount = Math.Max(0, clockFill);
            clockFiller.Tint = clockFill > 0.3f ? Art.Theme.Palette.Coins : Art.Theme.Palette.Danger;
            return;
        }

        // Cleared before the report, so that one expiry reports one failure.
        isTimer = false;
        clockObject.Hide();
        manager.ReportFailure();
    }

    void RunSprint(ChallengeManager manager)
    {
        if (isSprintPressed)
        {
            if (sprintFill > 0)
            {
                manager.playerInput?.isSprinting = true;
                sprintUIObject.Show();
                sprintFill -= fillingFactor * Time.RealDelta;
                sprintImageFiller.FillAmount = Math.Max(0, sprintFill);
                return;
            }

            // The spent bar drops the press, so a finger still on the button does not restart the
            // sprint as the bar refills.
            isSprintPressed = false;
            canSprint = false;
            EndSprint();
            return;
        }

        // Tested before the refill, so the bar shows full for one frame before it hides.
        sprintUIObject.Active = sprintFill < 1;
        if (sprintFill < 1)
        {
            sprintFill = Math.Min(1, sprintFill + (Time.Delta * fillingFactor));
            sprintImageFiller.FillAmount = sprintFill;
        }

        // An empty bar must refill past a tenth before it can be spent again.
        canSprint |= sprintFill > 0.1f;
    }

    void EndSprint()
    {
        Manager?.playerControler?.SetMoveSpeedMultiplier(1);
        Manager?.playerControler?.SetAnimSpeedMultiplier(1);
        Manager?.playerInput?.isSprinting = false;
    }
}
