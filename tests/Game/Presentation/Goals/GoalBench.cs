using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Goals;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Goals;

/// <summary>A match bench with the goal sequence, a wall behind each goal for a net, and one footballer to score.</summary>
sealed class GoalBench : IDisposable
{
    public GoalBench()
    {
        Match = new MatchBench();
        Sequence = Stage.Spawn(GoalSequence.Build(Match.Referee)).Require<GoalSequence>();
        foreach (var end in (float[])[-1, 1])
        {
            Stage.Spawn(new SceneObject("Net").At(0.5f, 1.5f, end * 52.6f).With(new BoxCollider { Size = new Vector3(8, 3, 0.4f) }));
        }

        Match.Referee.goalKeeperOwn?.Hide();
        Match.Referee.goalKeeperOpponent?.Hide();
        Scorer = Match.User(0);
        Match.KeepOnly(Scorer);
        Scorer.Object.Teleport(new Vector3(20, 0, 0));
        Match.Session.RunFrame();
    }

    public MatchBench Match { get; }

    public CoreGame Referee => Match.Referee;

    public GoalSequence Sequence { get; }

    public PoseRecorder Recorder => Referee.replayRecorder!;

    public Strivo.Game.Match.Footballers.Player Scorer { get; }

    /// <summary>A shot in open play from 28 m out, into the computer's goal or the user's, which the replay records whole.</summary>
    public void Shoot(bool intoComputerGoal = true)
    {
        var end = intoComputerGoal ? -1 : 1;
        Referee.state = CoreGame.InGameState.PLAYING;
        Referee.lastFootballer = Scorer.Object;
        Match.PlaceBall(new Vector3(0.5f, 0, end * 22));
        Match.Ball.BallRigidbody!.Velocity = new Vector3(0, 3, end * 24);
        Assert.True(Match.Session.RunUntil(() => Referee.isGoalScored, 4), "the shot never went in");
    }

    public void RunUntilStep(GoalStep step, int pass = 0) =>
        Assert.True(Match.Session.RunUntil(() => Sequence.Step == step && Sequence.Pass == pass, 20), $"the goal never reached {step} {pass}");

    public bool RunUntilKickOff() => Match.Session.RunUntil(() => Referee.state == CoreGame.InGameState.PREPARE_TO_KICK_OFF, 40);

    public void Dispose() => Match.Dispose();
}
