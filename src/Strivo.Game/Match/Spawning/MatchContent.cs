using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Lines;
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
    public const float CameraYaw = -90;

    /// <param name="groundGate">Where the footballers walk out from before the kick-off; without one they start on their spots.</param>
    public static SceneObject Build(IFootballerFigures figures, SceneObject? groundGate = null)
    {
        var ball = Ball.Build(Formation.Centre + new Vector3(0, Ball.Radius, 0)).With(new BallLauncher { Enabled = false });
        var referee = new CoreGame();
        var clock = new ScorerTimeHUD { Enabled = false };
        var root = new SceneObject("Match").With(
            new SceneObject("Referee") { LocalRotation = Quaternion.FromYaw(CameraYaw) }.With(referee),
            new SceneObject("Centre").At(Formation.Centre).As(out var centre),
            Goal("GoalPosition1", userEnd: true).As(out var goal1),
            Goal("GoalPosition2", userEnd: false).As(out var goal2),
            // Each target rides on its marker, which the set pieces put under the chosen receiver.
            new SceneObject("Spot").With(new SceneObject("Target").As(out var myTarget)).As(out var spot),
            new SceneObject("AiSpot").With(new SceneObject("AiTarget").As(out var aiTarget)).As(out var aiSpot),
            ball,
            // The clock starts after the referee, so a level that begins later in the match keeps the minute it sets.
            new SceneObject("Clock").With(clock),
            TouchLine(0),
            TouchLine(1),
            EndLine(userEnd: true).As(out var end1),
            EndLine(userEnd: false).As(out var end2));

        referee.center = centre;
        referee.goalPosition1 = goal1;
        referee.goalPosition2 = goal2;
        referee.myTarget = myTarget;
        referee.aiTarget = aiTarget;
        referee.spot = spot;
        referee.scorerTime = clock;
        referee.aiSpot = aiSpot;
        referee.cornerTrigger1 = end1;
        referee.cornerTrigger2 = end2;
        referee.saquePorteria1 = end1.Require<Corner_Script>().point_goalkick;
        referee.saquePorteria2 = end2.Require<Corner_Script>().point_goalkick;
        var match = ball.Require<Ball>();
        referee.sphere = match;
        match.coreGame = referee;
        root.Add(new SpawnMatchPlayers { figures = figures, coreGame = referee, ball = ball, groundGate = groundGate });
        return root;
    }

    /// <summary>Triggers this deep beyond each line, so that a ball is caught however fast it crosses.</summary>
    const float LineDepth = 3;

    const float LineHeight = 12;

    const float GoalHalfWidth = 3.65f;

    const float CrossbarHeight = 2.9f;

    static SceneObject TouchLine(int side)
    {
        var x = Side_Script.TouchLines[side] + ((side == 0 ? -1 : 1) * (LineDepth / 2));
        return new SceneObject($"TouchLine{side + 1}").At(x, LineHeight / 2, 0).With(
            new BoxCollider { Size = new Vector3(LineDepth, LineHeight, (2 * GoalLine) + (4 * LineDepth)), IsTrigger = true },
            new Side_Script { sideType = side });
    }

    /// <summary>An end line's trigger leaves the goal mouth open, below the bar, for the goal's own trigger.</summary>
    static SceneObject EndLine(bool userEnd)
    {
        var sign = userEnd ? 1 : -1;
        var left = Side_Script.TouchLines[0];
        var right = Side_Script.TouchLines[1];
        var postLeft = Formation.Centre.X - GoalHalfWidth;
        var postRight = Formation.Centre.X + GoalHalfWidth;
        var line = new SceneObject(userEnd ? "EndLine1" : "EndLine2") { Tag = userEnd ? MatchTags.CornerOwn : MatchTags.CornerOpponent }
            .At(0, 0, sign * (GoalLine + (LineDepth / 2)));
        line.Add(Box(left, postLeft, 0, LineHeight));
        line.Add(Box(postRight, right, 0, LineHeight));
        line.Add(Box(postLeft, postRight, CrossbarHeight, LineHeight));
        line.Add(new Corner_Script
        {
            // The spots are the line's children, placed back from it onto the pitch.
            downPosition = new SceneObject("CornerDown").At(left + 0.5f, 0, -sign * (0.5f + (LineDepth / 2))).As(out var down),
            upPosition = new SceneObject("CornerUp").At(right - 0.5f, 0, -sign * (0.5f + (LineDepth / 2))).As(out var up),
            point_goalkick = new SceneObject("GoalKick").At(Formation.Centre.X, 0, -sign * (5 + (LineDepth / 2))).As(out var goalKick),
        });
        return line.With(down, up, goalKick);

        static BoxCollider Box(float fromX, float toX, float fromY, float toY) => new()
        {
            IsTrigger = true,
            Center = new Vector3((fromX + toX) / 2, (fromY + toY) / 2, 0),
            Size = new Vector3(toX - fromX, toY - fromY, LineDepth),
        };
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
