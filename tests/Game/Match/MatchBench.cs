using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Game.Match.Spawning;

namespace Strivo.Tests.Game.Match;

/// <summary>A match on a flat pitch in a session that runs real frames.</summary>
sealed class MatchBench : IDisposable
{
    public MatchBench(int seed = 1, string? preset = null, bool entrance = false, string? dataFolder = null)
    {
        ControllerScript.powerEnabled = false;
        ControllerScript.sprintEnabled = false;
        GameStatsScript.resetStatsData();
        Session = new Session(seed, dataFolder, preset);
        Stage.Spawn(new SceneObject("Pitch").At(0, -0.5f).With(new BoxCollider { Size = new Vector3(90, 1, 120) }));
        Root = Stage.Spawn(MatchContent.Build(new StandInFigures()));
        Referee = Root.GetInChildren<CoreGame>()!;
        Ball = Referee.sphere!;

        // Most benches set up their own scene; the entrance would walk everyone to the kick-off first.
        Referee.playEntrance = entrance;
    }

    public Session Session { get; }

    public SceneObject Root { get; }

    public CoreGame Referee { get; }

    public Ball Ball { get; }

    public Player User(int index) => Referee.players[index].Require<Player>();

    public Player Computer(int index) => Referee.opponents[index].Require<Player>();

    public IEnumerable<Player> Everyone => Referee.players.Concat(Referee.opponents).Select(footballer => footballer.Require<Player>());

    /// <summary>Leaves only these footballers on the pitch, so a test watches them alone.</summary>
    public void KeepOnly(params Player[] kept)
    {
        foreach (var footballer in Everyone.Where(footballer => !kept.Contains(footballer)))
        {
            footballer.Object.Hide();
        }
    }

    /// <summary>Puts a loose ball at rest on the pitch.</summary>
    public void PlaceBall(Vector3 at)
    {
        Ball.owner = null;
        Ball.Object.Teleport(at with { Y = Ball.Radius });
        Ball.BallRigidbody!.Velocity = Vector3.Zero;
    }

    /// <summary>Runs frames until the footballer has won the ball by touching it.</summary>
    public void GiveBall(Player footballer)
    {
        PlaceBall(footballer.Object.Position + (footballer.Object.Forward * 0.4f));
        Assert.True(Session.RunUntil(() => Ball.owner == footballer.Object, 1), "the footballer never touched the ball");
    }

    /// <summary>Keeps the referee's gate shut, so a state set by a test stays without its action.</summary>
    public void HoldReferee() => Referee.timeToChangeState = float.MaxValue;

    public void Key(Key key, bool down) => Session.World.Input.PostKey(key, down);

    public void Dispose()
    {
        Session.Dispose();
        ControllerScript.powerEnabled = false;
    }
}
