using Strivo.Art.Stadiums;
using Strivo.Game.Match;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Lines;

/// <summary>
/// The trigger in a goal mouth, just behind the line: the ball inside it is a goal for the side that attacks this end.
/// It rides on the goal position, so it changes ends with it at half time.
/// </summary>
public sealed class Goal : Component, ITriggerListener
{
    /// <summary>The box starts a ball's width behind the line, so that the whole ball has crossed.</summary>
    const float BehindLine = 2 * Ball.Radius;

    const float Depth = 1.6f;

    const float Height = 2.9f;

    /// <summary>A shot at this speed strikes the net as hard as a net bulges.</summary>
    const float HardShot = 25;

    /// <summary>The goal that the computer's keeper defends, where the user's side scores.</summary>
    public bool intoComputerGoal;

    public static SceneObject Build(bool intoComputerGoal) =>
        new SceneObject(intoComputerGoal ? "Goal_Opponent" : "Goal_Own") { Tag = intoComputerGoal ? MatchTags.ComputerGoal : "" }
            .At(0, Height / 2, -(BehindLine + (Depth / 2)))
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(PitchGeometry.GoalWidth, Height, Depth) }, new Goal { intoComputerGoal = intoComputerGoal });

    public void OnTriggerEnter(Collider other)
    {
        // Only the ball counts: a footballer who runs into the net neither scores nor resets the tutorial.
        if (other.Object.Tag != MatchTags.Ball || CoreGame.inGame is not { } referee)
        {
            return;
        }

        var ball = other.Object;
        ShakeNet(ball.Position, other.Object.Get<Rigidbody>()?.Velocity.Length() ?? HardShot);
        referee.GoalEntered(intoComputerGoal);
    }

    public void OnTriggerStay(Collider other) { }

    public void OnTriggerExit(Collider other) { }

    /// <summary>The net of the nearer end billows about where the ball strikes it, harder for a harder shot.</summary>
    public static void ShakeNet(Vector3 ballAt, float speed)
    {
        GoalNet? nearest = null;
        foreach (var net in Stage.Running<GoalNet>())
        {
            if (nearest is null || Vector3.Distance(net.Object.Position, ballAt) < Vector3.Distance(nearest.Object.Position, ballAt))
            {
                nearest = net;
            }
        }

        if (nearest is null)
        {
            return;
        }

        // The ball is seen just over the line; it strikes the net at the back, level with where it crossed.
        var local = nearest.Object.ToLocal(ballAt);
        local = new Vector3(local.X, Math.Clamp(local.Y, 0.3f, PitchGeometry.GoalHeight - 0.3f), PitchGeometry.NetDepth * 0.85f);
        nearest.Bulge(nearest.Object.ToWorld(local), Math.Clamp(speed / HardShot, 0.45f, 1.3f));
    }
}
