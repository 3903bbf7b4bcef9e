using Strivo.Art.Stadiums;
using Strivo.Game.Core.Audio;
using Strivo.Game.Match;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Presentation.Environment;

namespace Strivo.Game.Modes.Shootout;

/// <summary>
/// The trigger in a goal mouth: a ball that enters it flags a goal for the side that kicked it, which the kick's
/// resolution counts, and sets the scene celebrating a moment later.
/// </summary>
public sealed class PaneltyGoal : Component, ITriggerListener
{
    const float UserCelebrationDelay = 1.1f;
    const float ComputerCelebrationDelay = 0.5f;
    const float ColliderDelay = 1.6f;

    /// <summary>The keeper whose collider comes back after a goal.</summary>
    public SceneObject? goalKeeper;

    /// <summary>A goal of the user's side, waiting for its kick's resolution.</summary>
    public static ref bool OurGoal => ref Score.OurGoal;

    /// <summary>A goal of the computer's side, waiting for its kick's resolution.</summary>
    public static ref bool OponentGoal => ref Score.OponentGoal;

    static ShootoutScore Score => ShootoutScore.Current;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != MatchTags.Ball)
        {
            return;
        }

        var kicker = BallInPaneltyScene.share?.lastBallOwner;
        if (kicker?.Tag == MatchTags.UserTeam)
        {
            EnvironmentScript.FindEnvObject(EnvironmentObjectKind.GoalGoldenUIVFX)?.Show();
            SoundEffectManager.instance?.playGoalSound();
            OurGoal = true;
            CallAfter(UserCelebrationDelay, Wait);
        }
        else if (kicker?.Tag == MatchTags.ComputerTeam)
        {
            EnvironmentScript.FindEnvObject(EnvironmentObjectKind.Goal_RedUIVFX)?.Show();
            SoundEffectManager.instance?.playGoalSound();
            OponentGoal = true;
            CallAfter(ComputerCelebrationDelay, Wait);
        }

        CoreLevels.instance?.CheckForMayhemComplete();
    }

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }

    /// <summary>The scorer's side celebrates; in a level of the user's kicks alone, it is always the user's.</summary>
    public void Wait()
    {
        if (paneltyShootListener.share is not { } controller)
        {
            return;
        }

        var user = BallInPaneltyScene.share?.lastBallOwner?.Tag == MatchTags.UserTeam || paneltyShootListener.IsOnlyPenaltyGoal;
        controller.SetState(user
            ? paneltyShootListener.penaltyCelebrationState.playerCelebrationState
            : paneltyShootListener.penaltyCelebrationState.oponentCelebrationState);
    }

    public void changeState() => CallAfter(ColliderDelay, enableCollider);

    public void enableCollider() => goalKeeper?.GetInChildren<CapsuleCollider>()?.Enabled = true;
}
