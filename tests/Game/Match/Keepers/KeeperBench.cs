using Strivo.Game.Match.Keepers;

namespace Strivo.Tests.Game.Match.Keepers;

/// <summary>A match with the footballers off the pitch, for shots at one keeper, the user's by default.</summary>
sealed class KeeperBench : IDisposable
{
    public KeeperBench(int seed = 1, bool user = true)
    {
        Match = new MatchBench(seed);
        Match.KeepOnly();
        Match.Session.RunFrame();
        Keeper = (user ? Match.Referee.goalKeeperOwn : Match.Referee.goalKeeperOpponent)!.Require<GoalKeeper>();
    }

    const float Gravity = 9.81f;

    public MatchBench Match { get; }

    public GoalKeeper Keeper { get; }

    /// <summary>A point in the keeper's own frame: x to his right, z in front of him.</summary>
    public Vector3 Before(float right, float up, float ahead) => Keeper.Object.ToWorld(new Vector3(right, up, ahead));

    /// <summary>A shot from a point in front of him at another, as a footballer's kick leaves it.</summary>
    public void Shoot(Vector3 from, Vector3 at, float speed)
    {
        var ball = Match.Ball;
        ball.owner = null;
        ball.Object.Teleport(from);
        var velocity = Vector3.Normalize(at - from) * speed;

        // Lifted against gravity, so that it arrives at the height aimed at.
        velocity.Y += 0.5f * Gravity * Vector3.Distance(from, at) / speed;
        ball.BallRigidbody!.Velocity = velocity;
        Match.Referee.hasShooted = true;
        Match.Referee.ballvelocity = velocity;
    }

    public void Dispose() => Match.Dispose();
}
