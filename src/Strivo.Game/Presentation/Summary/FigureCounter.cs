using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Presentation.Summary;

/// <summary>
/// The figures of the running match that the summaries show beside the stats' own counts: the score as goals and the
/// tackles that won the ball. It lives with the match and is read after it has gone.
/// </summary>
public sealed class FigureCounter : Component
{
    static readonly PerLaunch<Tally> tally = new(() => new Tally());

    SceneObject? lastHolder;

    /// <summary>The counts of the last match to have run, kept until the next one starts.</summary>
    public static Tally Last => tally.Value;

    /// <summary>After the referee and the ball, so it reads the holder each step has settled.</summary>
    public override int Order => 15;

    protected override void OnCreated() => tally.Value = new Tally();

    protected override void OnStep()
    {
        if (CoreGame.inGame is not { } referee)
        {
            return;
        }

        // The score is the referee's; the stats take it as it stands, so nothing counts a goal twice.
        GameStatsScript.ownTeamGoals = GameStatsScript.ownTempTeamGoals = referee.score_local;
        GameStatsScript.otherTeamGoals = GameStatsScript.otherTempTeamGoals = referee.score_visiting;
        if (referee.state != CoreGame.InGameState.PLAYING || referee.sphere?.owner is not { } holder)
        {
            return;
        }

        var user = MatchTags.IsUserSide(holder);
        if (holder != lastHolder && lastHolder is { } before && MatchTags.IsUserSide(before) != user && holder.Get<Player>() is { state: Player.Player_State.TACKLE })
        {
            if (user)
            {
                Last.userTackles++;
            }
            else
            {
                Last.computerTackles++;
            }
        }

        lastHolder = holder;
    }
}
