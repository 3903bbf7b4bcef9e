using Strivo.Game.Match;

namespace Strivo.Game.Modes.Shootout;

/// <summary>
/// Drifts the shoot-out camera after a kick toward a point beside the kicker and keeps him in the middle of the picture:
/// the second point after the user's goal or a computer miss, the fourth after a computer goal or a user miss. The
/// points are laid out for the −z end and mirrored for the kicks at the other.
/// </summary>
public sealed class penaltyCameraScript : Component
{
    const float Drift = 0.2f;

    public paneltyShootListener? core;

    public Vector3[] camPositions = [];

    SceneObject? cameraObject;

    protected override void OnStarted() => cameraObject = core?.PenaltyCamera ?? Object;

    protected override void OnStep()
    {
        if (core is null || cameraObject is null || camPositions.Length < 4)
        {
            return;
        }

        var point = core.state switch
        {
            paneltyShootListener.penaltyCelebrationState.playerCelebrationState or paneltyShootListener.penaltyCelebrationState.oponentDisappointmentState => 1,
            paneltyShootListener.penaltyCelebrationState.oponentCelebrationState or paneltyShootListener.penaltyCelebrationState.playerDisappointmentState => 3,
            _ => -1,
        };
        if (point < 0 || BallInPaneltyScene.share?.lastBallOwner is not { } kicker)
        {
            return;
        }

        if (paneltyShootListener.IsOnlyPenaltyGoal && kicker.Tag != MatchTags.UserTeam && core.userTaker is { } user)
        {
            kicker = user;
        }

        var target = camPositions[point];
        if (kicker.Position.Z > 0)
        {
            target.Z = -target.Z;
        }

        cameraObject.Position = Vector3.Lerp(cameraObject.Position, target, Math.Min(1, Time.Delta * Drift));
        cameraObject.LookAt(kicker.Position + new Vector3(0, 1.2f, 0));
    }
}
