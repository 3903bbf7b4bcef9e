using Strivo.Art.Clips;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Keepers;
using Strivo.Game.Match.Referee;
using InGameState = Strivo.Game.Match.Referee.CoreGame.InGameState;
using KeeperState = Strivo.Game.Match.Keepers.GoalKeeper.GoalKeeper_State;

namespace Strivo.Playtest.Scripts;

/// <summary>
/// The match moments that <c>until event NAME</c> waits for, read from the running match as a spectator would see them:
/// the referee's set pieces, the keepers' dives and hands, and the footballers' action clips.
/// </summary>
public static class MatchEvents
{
    static readonly Dictionary<string, Func<CoreGame, bool>> events = new()
    {
        ["throwin"] = match => match.state == InGameState.THROW_IN_DOING,
        ["corner"] = match => match.state == InGameState.CORNER_DOING_2,
        ["goalkick"] = match => match.state == InGameState.GOAL_KICK_KICKING,
        ["goal"] = match => match.state == InGameState.PRE_GOAL,
        ["header"] = match => Footballers(match).Any(footballer => footballer.IsPlayingAction(Player.ActionKind.Header)),
        ["pass"] = match => Playing(match) && Footballers(match).Any(footballer => footballer.IsPlayingAction(Player.ActionKind.Pass)),
        ["shot"] = match => Playing(match) && Footballers(match).Any(footballer => footballer.IsPlayingAction(Player.ActionKind.Shot)),
        ["slide"] = match => Footballers(match).Any(footballer => footballer.IsPlayingAction(Player.ActionKind.Tackle)),
        ["dive"] = match => Keepers(match).Any(keeper => keeper.state is KeeperState.JUMP or KeeperState.STRAIGHT),
        ["catch"] = match => Keepers(match).Any(keeper => keeper.state == KeeperState.GET_BALL),
        ["keeperthrow"] = match => Keepers(match).Any(keeper => keeper.state == KeeperState.PASS_HAND
            && keeper.animator?.GetBool(KeeperParameters.Throw) == true),
        ["keeperkick"] = match => Keepers(match).Any(keeper => keeper.state == KeeperState.PASS_HAND
            && keeper.animator?.GetBool(KeeperParameters.Shoot) == true),
    };

    /// <summary>The names, for the usage and for a mistyped one.</summary>
    public static IEnumerable<string> Names => events.Keys;

    public static bool IsKnown(string name) => events.ContainsKey(name.ToLowerInvariant());

    /// <summary>Whether the moment is on now in the running match; never outside a match.</summary>
    public static bool IsOn(string name) => CoreGame.inGame is { } match && events[name.ToLowerInvariant()](match);

    static bool Playing(CoreGame match) => match.state == InGameState.PLAYING;

    static IEnumerable<Player> Footballers(CoreGame match) =>
        match.players.Concat(match.opponents).Select(footballer => footballer.Get<Player>()).OfType<Player>();

    static IEnumerable<GoalKeeper> Keepers(CoreGame match) =>
        new[] { match.goalKeeperOwn, match.goalKeeperOpponent }.Select(keeper => keeper?.Get<GoalKeeper>()).OfType<GoalKeeper>();
}
