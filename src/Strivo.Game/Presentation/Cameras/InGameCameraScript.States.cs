using Strivo.Art.Stadiums;
using Strivo.Game.Core.State;
using Strivo.Game.Match;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Environment;

namespace Strivo.Game.Presentation.Cameras;

public sealed partial class InGameCameraScript
{
    /// <summary>How far the framing leans from the ball toward the controlled footballer, so both stay in the picture.</summary>
    const float LeanToControlled = 0.35f;

    const float MostLean = 0.5f;

    /// <summary>Apart by more than this, the ball and the controlled footballer are framed together, and by the far value the camera has pulled back all the way.</summary>
    const float NearApart = 10;

    const float FarApart = 34;

    /// <summary>How much further back than the preset the camera stands to frame the two at their furthest.</summary>
    const float MostPull = 0.75f;

    /// <summary>Of the pull, per second, back in: a slow zoom reads as the camera's, a fast one as a jolt.</summary>
    const float PullRate = 0.6f;

    /// <summary>Of the pull, per second, out: quicker, so that a newly controlled footballer near the camera is never lost below the picture.</summary>
    const float PullOutRate = 2.5f;

    /// <summary>How much of the point's travel across the pitch the camera follows; the rest it takes up by tilting.</summary>
    const float DepthTravel = 0.45f;

    /// <summary>The camera looks at the followed point this high over the grass: at the footballers' waists.</summary>
    const float LookHeight = 0.8f;

    /// <summary>The rig never pans beyond this along the pitch, where the goal is framed with the box in front of it.</summary>
    const float PanLimit = 42;

    /// <summary>Below the underside of the stands' roof, which sits about 24.5 m up at its back.</summary>
    static readonly float HighestView = Art.Stadiums.StandProfile.RoofBack.Y - 1.5f;

    /// <summary>How far beyond the grass the camera may stand, short of the stands' outer wall.</summary>
    const float FarthestOutward = Art.Stadiums.StandProfile.OuterWall - 4;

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
        if (camera is { } lens && lens.FieldOfView < FieldOfView + 10)
        {
            lens.FieldOfView += 0.5f;
        }

        target = Ball.share?.shadowBall ?? Ball.share?.Object;
        RigOn();
        BlendTo(cornerCamsStates.Count > 0 ? cornerCamsStates[Math.Min(cur_CornerCamState, cornerCamsStates.Count - 1)] : InGame(1), tIme);
        FollowRig(CornerBox());
    }

    /// <summary>A corner's cross goes to the box, so the view takes in the box as well as the flag, and the footballers in it.</summary>
    Vector3? CornerBox()
    {
        if (core is null || target is null || core.goalPosition1 is not { } one || core.goalPosition2 is not { } two)
        {
            return null;
        }

        var goal = MathF.Abs(one.Position.Z - target.Position.Z) < MathF.Abs(two.Position.Z - target.Position.Z) ? one : two;
        return goal.Position + (goal.Forward.Flat.Normalized * CornerBoxDepth);
    }

    /// <summary>The point of the box that a corner's view takes in: the penalty spot.</summary>
    const float CornerBoxDepth = 11;

    /// <summary>How far a corner's view leans from the flag toward the box.</summary>
    const float CornerLean = 0.5f;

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

    /// <summary>
    /// From the goal kick's first step the rig frames the ball on its spot. Without it a near miss's placement stood through
    /// the whole goal kick, still looking at where the shooter had been before everyone went back to their places.
    /// </summary>
    void GoalKick()
    {
        target = Ball.share?.shadowBall ?? Ball.share?.Object;
        RigOn();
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

    static readonly Vector3 MatchEndOffset = new(-10, 3, -1);

    void MatchEnd()
    {
        brain = false;
        placed = true;
        if (core?.players.FirstOrDefault(footballer => footballer != core.lastFootballer) is not { } shown)
        {
            return;
        }

        target = shown;
        var (point, turn, _) = InsideTheBowl(shown.Position, MatchEndOffset, shown.Position + new Vector3(0, PlacedLookHeight, 0), 0);
        Object.Position = Object.Position.Mix(point, tIme);
        Object.Rotation = turn ?? Quaternion.FromAngles(new Vector3(9.3f, 80, 0));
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
        var look = target.Position + new Vector3(0, PlacedLookHeight, 0);
        var (point, turn, side) = InsideTheBowl(target.Position, preset._camOffset, look, placedSide);

        // A new subject, a new preset or a new side of him is a cut, which the window must not blend across.
        if (!isImediateLerp || target != placedBy || preset != placedAt || side != placedSide)
        {
            Object.Teleport(point);
            (placedBy, placedAt, placedSide) = (target, preset, side);
        }

        Object.Position = Object.Position.Mix(point, tIme);
        Object.Rotation = turn ?? Quaternion.FromAngles(preset._camAngles);
        isImediateLerp = true;
    }

    /// <summary>The goal views look at a footballer's chest.</summary>
    const float PlacedLookHeight = 1.3f;

    /// <summary>Which side of the subject the last placement stood on, as an index of <see cref="Sides"/>.</summary>
    int placedSide;

    /// <summary>An offset as it is, mirrored across the pitch, along it, and both.</summary>
    static readonly Vector3[] Sides = [new(1, 1, 1), new(-1, 1, 1), new(1, 1, -1), new(-1, 1, -1)];

    /// <summary>
    /// Where a placement by a footballer stands: at its offset while the bowl holds that place; beside a touch line or a
    /// corner flag, where the offset would stand behind the boards, at the offset mirrored to the pitch's side of him,
    /// looking at him; failing those, drawn in toward him until it is inside.
    /// The side it stood on last is tried first, so that a footballer running along the edge is not cut back and forth.
    /// </summary>
    /// <returns>The place, the turn when it is not the preset's own, and the side.</returns>
    static (Vector3 Eye, Quaternion? Turn, int Side) InsideTheBowl(Vector3 subject, Vector3 offset, Vector3 look, int lastSide)
    {
        for (var i = 0; i < Sides.Length; i++)
        {
            var side = i == 0 ? lastSide : (i <= lastSide ? i - 1 : i);
            var eye = subject + (offset * Sides[side]);
            if (BowlSpace.Holds(eye))
            {
                return (eye, side == 0 ? null : Quaternion.Facing(look - eye), side);
            }
        }

        for (var share = 0.9f; share > 0.15f; share -= 0.1f)
        {
            var eye = look + ((subject + offset - look) * share);
            if (BowlSpace.Holds(eye))
            {
                return (eye, Quaternion.Facing(look - eye), 0);
            }
        }

        return (subject + offset, null, 0);
    }

    /// <summary>
    /// The rig's body: the followed point leans from the ball toward the controlled footballer, pans along the pitch at
    /// once and moves across it slowly. The camera, as a broadcast camera on its gantry, travels only part of the way
    /// across and tilts and pans to look at the point, so play on the far touch line is seen from the near side, not from above.
    /// </summary>
    void FollowRig(Vector3? toward = null)
    {
        if (!brain || target is null)
        {
            return;
        }

        var wanted = target.Position with { Y = 0 };
        if (toward is { } also)
        {
            wanted = wanted.Mix(also with { Y = 0 }, CornerLean);
        }

        var apart = 0f;
        if (Ball.share?.inputPlayer is { } controlled)
        {
            // The further the controlled footballer is from the ball, the more the view frames the two of them together.
            var toControlled = (controlled.Position - wanted) with { Y = 0 };
            apart = toControlled.Length();
            wanted += toControlled * Scalar.Mix(LeanToControlled, MostLean, Scalar.Share(NearApart, FarApart, apart));
        }

        if (toward is { } box)
        {
            // The flag and the box are framed together, as far back as the two need.
            apart = MathF.Max(apart, (box - target.Position).Flat.Length());
        }

        var wantedPull = 1 + (MostPull * Scalar.Share(NearApart, FarApart, apart));
        pull = Scalar.MoveToward(pull, wantedPull, (wantedPull > pull ? PullOutRate : PullRate) * Time.Delta);

        wanted = wanted with { Z = Math.Clamp(wanted.Z, -PanLimit, PanLimit) };
        var step = Time.Delta;
        var view = rigRotation.Rotate(Vector3.UnitZ).Flat.Normalized;
        var gap = wanted - followPoint;
        var along = Vector3.Dot(gap, view) * view;
        var across = gap - along;
        // Play that comes toward the lens soon runs out under the bottom of the picture, so the view gives way to it sooner.
        var depthDamping = Vector3.Dot(gap, view) < 0 ? NearDepthDamping : DepthDamping;
        followPoint += (along * Scalar.Clamp01(step / (depthDamping * 0.25f))) + (across * Scalar.Clamp01(step / (PanDamping * 0.25f)));
        var cut = placed;
        if (cut)
        {
            // Back from a placement the view cuts to the rig, as a director cuts between cameras.
            placed = false;
            followPoint = wanted;
        }

        var depth = Vector3.Dot(followPoint - Match.Spawning.Formation.Centre, view) * view;
        var position = InsideTheBowl(followPoint - (depth * (1 - DepthTravel)), followOffset * pull);
        var rotation = Quaternion.Facing(followPoint + new Vector3(0, LookHeight, 0) - position);
        if (cut)
        {
            Object.Teleport(position);
        }

        Object.Position = position;
        Object.Rotation = rotation;
    }

    /// <summary>
    /// The rig's place, drawn in along its own line toward the followed point where it would rise into the roof or pass
    /// behind the stands: pulled out to frame a far footballer from a high view, it once looked down on the roof, a white picture.
    /// </summary>
    static Vector3 InsideTheBowl(Vector3 from, Vector3 reach)
    {
        var share = 1f;
        if (reach.Y > HighestView)
        {
            share = HighestView / reach.Y;
        }

        var farthest = Art.Stadiums.PitchPainter.To.X + FarthestOutward;
        if (reach.X > 0 && from.X + (reach.X * share) > farthest)
        {
            share = MathF.Max(0, (farthest - from.X) / reach.X);
        }

        return from + (reach * share);
    }

    CameraStates InGame(int index) => inGameCamStates[Math.Clamp(index, 0, inGameCamStates.Count - 1)];
}
