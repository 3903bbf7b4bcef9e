using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Referee;
using Strivo.Game.Modes.Launcher;

namespace Strivo.Game.Match.Spawning;

/// <summary>
/// The match's own objects, without the stadium: the referee on the camera's frame, the goal mouths and their aims,
/// the centre spot, the set-piece targets, the ball, the clock and both sides.
/// </summary>
public static class MatchContent
{
    public const float GoalLine = 50;

    /// <summary>Aims a computer shot may take, either side of a goal's middle and under its bar.</summary>
    static readonly Vector3[] aims = [new(-2.6f, 1.2f, 0), new(2.6f, 1.2f, 0)];

    /// <summary>The match camera stands on the +x side looking across, so the joystick's axes are its right and forward.</summary>
    const float CameraYaw = -90;

    public static SceneObject Build(IFootballerFigures figures)
    {
        var ball = Ball.Build(Formation.Centre + new Vector3(0, Ball.Radius, 0)).With(new BallLauncher { Enabled = false });
        var referee = new CoreGame();
        var root = new SceneObject("Match").With(
            new SceneObject("Referee") { LocalRotation = Quaternion.FromYaw(CameraYaw) }.With(referee),
            new SceneObject("Centre").At(Formation.Centre).As(out var centre),
            Goal("GoalPosition1", userEnd: true).As(out var goal1),
            Goal("GoalPosition2", userEnd: false).As(out var goal2),
            new SceneObject("TargetMarker").With(new SceneObject("Target").As(out var myTarget)),
            new SceneObject("AiTarget").As(out var aiTarget),
            new SceneObject("Spot").As(out var spot),
            new SceneObject("AiSpot").As(out var aiSpot),
            ball,
            new SceneObject("Clock").With(new ScorerTimeHUD()));

        referee.center = centre;
        referee.goalPosition1 = goal1;
        referee.goalPosition2 = goal2;
        referee.myTarget = myTarget;
        referee.aiTarget = aiTarget;
        referee.spot = spot;
        referee.aiSpot = aiSpot;
        var match = ball.Require<Ball>();
        referee.sphere = match;
        match.coreGame = referee;
        root.Add(new SpawnMatchPlayers { figures = figures, coreGame = referee, ball = ball });
        return root;
    }

    /// <summary>A goal mouth on the goal line, facing into the pitch, with its two aims as children.</summary>
    static SceneObject Goal(string name, bool userEnd)
    {
        var goal = new SceneObject(name)
        {
            LocalPosition = Formation.Centre + new Vector3(0, 0, userEnd ? GoalLine : -GoalLine),
            LocalRotation = Quaternion.FromYaw(userEnd ? 180 : 0),
        };
        for (var i = 0; i < aims.Length; i++)
        {
            new SceneObject($"Aim{i + 1}") { LocalPosition = aims[i] }.SetParent(goal, keepWorldPose: false);
        }

        return goal;
    }
}
