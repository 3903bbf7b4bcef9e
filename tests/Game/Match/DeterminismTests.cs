using Strivo.Tests.Game.Core;
namespace Strivo.Tests.Game.Match;

[Collection(GameStatics.Name)]
public sealed class DeterminismTests
{
    [Fact]
    public void The_same_seed_plays_the_same_match()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
    }

    /// <summary>Ten seconds of open play with the user's side left alone, down to every footballer's and the ball's place.</summary>
    static string Play(int seed)
    {
        using var bench = new MatchBench(seed);
        bench.Referee.shouldKickOffNow = true;
        bench.Session.RunFrame();
        bench.PlaceBall(new Vector3(6, 0, -3));
        bench.Session.RunFor(10);
        var places = bench.Everyone.Select(footballer => footballer.Object.Position).Append(bench.Ball.Object.Position);
        return string.Join(";", places.Select(place => place.ToString("F4", CultureInfo.InvariantCulture))) + $"|{bench.Ball.owner?.Name}";
    }
}
