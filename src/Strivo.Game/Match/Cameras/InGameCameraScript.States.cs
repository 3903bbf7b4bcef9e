using Strivo.Game.Core.State;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Environment;

namespace Strivo.Game.Match.Cameras;

public sealed partial class InGameCameraScript
{
    /// <summary>How far the framing leans from the ball toward the controlled footballer, so both stay in the picture.</summary>
    const float LeanToControlled = 0.35f;

    const float MostLean = 9;

    /// <summary>The rig never pans beyond this along the pitch, where the goal is framed with the box in front of it.</summary>
    const float PanLimit = 36;

    void Playing()
    {
        target = Ball.share?.shadowBall ?? Ball.share?.Object;
        RigOn();
        var factor = isFromCorner ? 0.2f * Time.Delta : tIme;
        if (isFromCorner && !isCornerCalled)
        {
            isCornerCalled = true;
            CallAfter(1, DisableCornerLerp);
        }

        BlendTo(InGame(cur_SelectedCamState), factor);
        FollowRig();
    }

    void PrepareToKickOff()
    {
        brain = true;
        BlendTo(InGame(cur_SelectedCamState), tIme);
        isImediateLerp = false;
        target = Ball.share?.shadowBall ?? Ball.share?.Object;
        FollowRig();
    }

    void Goal()
    {
        cur_GoalState = GameConstants.randomCelebration - 1 + (EnvironmentScript.currentObjectType == Art.Stadiums.EnvironmentObjectKind.goalCam_Right ? 3 : 0);
        if (cur_GoalState >= goalCamStates.Count - 1)
        {
            cur_GoalState = 0;
        }

        target = core?.lastFootballer ?? target;
        PlaceAt(goalCamStates, cur_GoalState);
    }

    void NearMiss()
    {
        if (cur_GoalState >= goalCamStates.Count - 1)
        {
            cur_GoalState = 0;
        }

        target = core?.lastFootballer ?? target;
        PlaceAt(goalCamStates, cur_GoalState);
    }

    void Corner()
    {
        isImediateLerp = false;
        target = Ball.share?.shadowBall ?? Ball.share?.Object;
        RigOn();
        BlendTo(InGame(1), tIme);
        FollowRig();
    }

    void CornerChasing()
    {
        isFromCorner = true;
        cur_CornerCamState = core?.cornerSource?.Name switch
        {
            "Corner_1" => 0,
            "Corner_2" => 1,
            "Corner_3" => 2,
            "Corner_4" => 3,
            _ => cur_CornerCamState,
        };
        if (camera is { } lens && lens.FieldOfView < 50)
        {
            lens.FieldOfView += 0.5f;
        }

        target = Ball.share?.shadowBall ?? Ball.share?.Object;
        RigOn();
        BlendTo(cornerCamsStates.Count > 0 ? cornerCamsStates[Math.Min(cur_CornerCamState, cornerCamsStates.Count - 1)] : InGame(1), tIme);
        FollowRig();
    }

    void PenaltyChasing()
    {
        brain = false;
        placed = true;
        if (core?.players.LastOrDefault() is not { } taker || penaltyCamStates.Count == 0)
        {
            return;
        }

        target = taker;
        var preset = penaltyCamStates[Math.Min(cur_PenaltyCamState, penaltyCamStates.Count - 1)];
        Object.Position = Object.Position.Mix(taker.Position + preset._camOffset, tIme);
        Object.Rotation = Quaternion.FromAngles(preset._camAngles);
        isImediateLerp = false;
    }

    void GoalKickKicking()
    {
        target = Ball.share?.shadowBall ?? Ball.share?.Object;
        LowerFieldOfView();
        var computerKeeper = core?.goalKeeper?.Tag == MatchTags.ComputerKeeper;
        var userKeeper = core?.goalKeeper?.Tag == MatchTags.UserKeeper;
        var index = core?.bFirstHalf switch
        {
            0 => computerKeeper ? 4 : 3,
            2 => userKeeper ? 4 : 3,
            _ => 3,
        };
        BlendTo(InGame(index), isFromCorner ? 0.2f * Time.Delta : tIme);
        FollowRig();
    }

    void ThrowIn()
    {
        RigOn();
        cur_ThrowCamState = core?.curThrowSide != 0 ? 1 : 0;
        ThrowInChasing();
    }

    void ThrowInChasing()
    {
        brain = true;
        var preset = throwCamStates.Count > 0 ? throwCamStates[Math.Min(cur_ThrowCamState, throwCamStates.Count - 1)] : InGame(0);
        BlendTo(preset, tIme);
        FollowRig();
    }

    /// <summary>Presents the footballer that the referee follows through the walk-in, from one goal preset after another.</summary>
    void StartTime2()
    {
        if (cur_GoalState >= goalCamStates.Count - 1)
        {
            cur_GoalState = 0;
        }

        target = core?.StartMatchObjectToFollow ?? target;
        PlaceAt(goalCamStates, cur_GoalState);
    }

    void MatchEnd()
    {
        brain = false;
        placed = true;
        if (core?.players.FirstOrDefault(footballer => footballer != core.lastFootballer) is not { } shown)
        {
            return;
        }

        target = shown;
        Object.Position = Object.Position.Mix(shown.Position + new Vector3(-10, 3, -1), tIme);
        Object.Rotation = Quaternion.FromAngles(new Vector3(9.3f, 80, 0));
        isImediateLerp = true;
    }

    /// <summary>The rig leaves off and the camera drifts toward a fixed viewpoint, slowly, as a crane would.</summary>
    void TowardViewpoint(SceneObject? viewpoint)
    {
        brain = false;
        placed = true;
        if (viewpoint is null)
        {
            return;
        }

        var share = 0.2f * Time.Delta * 4;
        Object.Position = Object.Position.Mix(viewpoint.Position, share);
        Object.Rotation = Object.Rotation.Mix(viewpoint.Rotation, share);
    }

    void RigOn()
    {
        brain = true;
        LowerFieldOfView();
    }

    void LowerFieldOfView()
    {
        if (camera is { } lens && lens.FieldOfView > FieldOfView)
        {
            lens.FieldOfView -= 0.5f;
        }
    }

    void BlendTo(CameraStates preset, float factor)
    {
        followOffset = followOffset.Mix(preset._camOffset, factor);
        rigRotation = rigRotation.Mix(Quaternion.FromAngles(preset._camAngles), factor);
    }

    /// <summary>The camera sits by the followed object at a goal preset's offset and turn; from the next step it stays on the point.</summary>
    void PlaceAt(List<CameraStates> presets, int index)
    {
        brain = false;
        placed = true;
        if (target is null || presets.Count == 0)
        {
            return;
        }

        var preset = presets[Math.Clamp(index, 0, presets.Count - 1)];
        var point = target.Position + preset._camOffset;
        if (!isImediateLerp)
        {
            Object.Teleport(point);
        }

        Object.Position = Object.Position.Mix(point, tIme);
        Object.Rotation = Quaternion.FromAngles(preset._camAngles);
        isImediateLerp = true;
    }

    /// <summary>
    /// The rig's body: the followed point leans from the ball toward the controlled footballer, pans along the pitch at
    /// once and closes in along the view slowly, and the camera keeps the preset's offset from it.
    /// </summary>
    void FollowRig()
    {
        if (!brain || target is null)
        {
            return;
        }

        var wanted = target.Position with { Y = 0 };
        if (Ball.share?.inputPlayer is { } controlled)
        {
            wanted += ((controlled.Position - wanted) with { Y = 0 } * LeanToControlled).ClampLength(MostLean);
        }

        wanted = wanted with { Z = Math.Clamp(wanted.Z, -PanLimit, PanLimit) };
        var step = Time.Delta;
        var view = rigRotation.Rotate(Vector3.UnitZ).Flat.Normalized;
        var gap = wanted - followPoint;
        var along = Vector3.Dot(gap, view) * view;
        var across = gap - along;
        followPoint += (along * Scalar.Clamp01(step / (DepthDamping * 0.25f))) + (across * Scalar.Clamp01(step / (PanDamping * 0.25f)));
        if (placed)
        {
            // Back from a placement the view cuts to the rig, as a director cuts between cameras.
            placed = false;
            followPoint = wanted;
            Object.Teleport(followPoint + followOffset);
        }

        Object.Position = followPoint + followOffset;
        Object.Rotation = rigRotation;
    }

    CameraStates InGame(int index) => inGameCamStates[Math.Clamp(index, 0, inGameCamStates.Count - 1)];
}
