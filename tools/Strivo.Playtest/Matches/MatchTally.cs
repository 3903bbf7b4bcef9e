using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Referee;
using InGameState = Strivo.Game.Match.Referee.CoreGame.InGameState;
using Strivo.Game.Core.Stats;

namespace Strivo.Playtest.Matches;

/// <summary>
/// Watches a launch after every frame, from outside the game: when a match begins and ends, what its counters say,
/// the referee's set pieces, and how long nothing moved on, neither the clock nor the ball nor the state nor the screen.
/// </summary>
/// <param name="trace">Gets a line for every frame of a match, so that two runs that part can be compared frame by frame.</param>
public sealed class MatchTally(TextWriter? trace = null)
{
    /// <summary>The ball must move this far, in metres, to count as moving.</summary>
    const float BallStill = 0.01f;

    CoreGame? referee;
    int[] baseline = [];

    // The counters as last seen in the match: the match-end menu clears them before the match is over for the tally.
    readonly int[] latest = new int[5];
    InGameState lastState;
    int lastScore;
    SceneObject? lastHolder;
    bool reachedFullTime;
    long frames;

    (float Clock, Vector3 Ball, InGameState State, int Scene, SceneObject? Foreground) lastSeen;

    public MatchFigures Figures { get; } = new();

    /// <summary>Seconds since anything moved on.</summary>
    public double StallSeconds { get; private set; }

    /// <summary>Whether the stall is one of open play, where the match makes no pause on purpose.</summary>
    public bool StallIsInPlay => InOpenPlay && Stage.Foreground is null;

    bool InOpenPlay => referee is { state: InGameState.PLAYING };

    /// <summary>As many matches as were begun have ended.</summary>
    public bool AllEnded => referee is null;

    /// <summary>Call after every frame, with the frame's seconds.</summary>
    public void Observe(double seconds)
    {
        frames++;
        Figures.GameSeconds += seconds;
        var now = CoreGame.inGame;
        if (now != referee)
        {
            if (referee is not null)
            {
                End();
            }

            if (now is not null)
            {
                Begin(now);
            }
        }

        if (referee is { } match)
        {
            Follow(match);
            Trace(match);
        }

        WatchForStall(seconds);
    }

    /// <summary>A launch that ends in the middle of a match still counts that match, unfinished.</summary>
    public void Close()
    {
        if (referee is not null)
        {
            End();
        }
    }

    void Begin(CoreGame match)
    {
        referee = match;
        Figures.Matches++;
        baseline = Counters();
        Array.Copy(baseline, latest, latest.Length);
        lastState = match.state;
        lastScore = 0;
        lastHolder = null;
        reachedFullTime = false;
    }

    void Follow(CoreGame match)
    {
        if (match.state != lastState)
        {
            lastState = match.state;
            Figures.Mix((frames << 8) | (long)match.state);
            switch (match.state)
            {
                case InGameState.THROW_IN_DOING: Figures.ThrowIns++; break;
                case InGameState.GOAL_KICK_KICKING: Figures.GoalKicks++; break;
            }
        }

        // Every change of holder, so that two runs that differ in play differ in the hash, not only in the set pieces.
        if (match.sphere?.owner is { } holder && holder != lastHolder)
        {
            lastHolder = holder;
            Figures.Mix(frames);
            foreach (var letter in holder.Name)
            {
                Figures.Mix(letter);
            }
        }

        var score = (match.score_local * 100) + match.score_visiting;
        if (score != lastScore)
        {
            lastScore = score;
            Figures.Mix((frames << 16) | (long)score);
        }

        reachedFullTime |= match.bFirstHalf == 2 && !match.shouldDisplaySummary;
        // The counters only rise in a match, so a drop is the menu's reset.
        var counted = Counters();
        if (counted.Sum() >= latest.Sum())
        {
            Array.Copy(counted, latest, latest.Length);
        }
    }

    /// <summary>The frame, the state, the ball's place and pace to the bit, and a hash of where every footballer stands and faces.</summary>
    void Trace(CoreGame match)
    {
        if (trace is null)
        {
            return;
        }

        var standing = new MatchFigures();
        SceneObject?[] keepers = [match.goalKeeperOwn, match.goalKeeperOpponent];
        foreach (var footballer in match.players.Concat(match.opponents).Concat(keepers))
        {
            if (footballer is not null)
            {
                var (at, facing) = (footballer.Position, footballer.Rotation);
                foreach (var value in (ReadOnlySpan<float>)[at.X, at.Y, at.Z, facing.X, facing.Y, facing.Z, facing.W])
                {
                    standing.Mix(BitConverter.SingleToInt32Bits(value));
                }
            }
        }

        var ball = match.sphere;
        var (place, pace) = (ball?.Object.Position ?? default, ball?.BallRigidbody?.Velocity ?? default);
        trace.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{frames} {match.state} {place.X:R} {place.Y:R} {place.Z:R} {pace.X:R} {pace.Y:R} {pace.Z:R} {standing.Hash:x16} {ball?.owner?.Name}"));
    }

    void End()
    {
        var match = referee!;
        int Delta(int index) => Math.Max(0, latest[index] - baseline[index]);
        Figures.GoalsFor += match.score_local;
        Figures.GoalsAgainst += match.score_visiting;
        Figures.Shots += Delta(0);
        Figures.Saves += Delta(1);
        Figures.Passes += Delta(2);
        Figures.Tackles += Delta(3);
        Figures.Corners += Delta(4);
        if (reachedFullTime)
        {
            Figures.Finished++;
        }

        referee = null;
    }

    /// <summary>The match's own counters: shots, saves, passes, tackles, corners, both sides together.</summary>
    static int[] Counters() =>
    [
        GameStatsScript.ownTeamAttacks + GameStatsScript.otherTeamAttacks,
        GameStatsScript.iSaveGoal + GameStatsScript.oponentSaveGoal,
        GameStatsScript.ownTeamPasses + GameStatsScript.otherTeamPasses,
        GameStatsScript.ownTeamTackles + GameStatsScript.otherTeamTackles,
        GameStatsScript.ownTeamCorner + GameStatsScript.otherTeamCorner,
    ];

    void WatchForStall(double seconds)
    {
        var ball = referee?.sphere?.Object.Position ?? Vector3.Zero;
        var clock = ScorerTimeHUD.share?.timeMatch ?? 0;
        var seen = (clock, ball, referee?.state ?? default, Stage.SceneIndex, Stage.Foreground);
        // In open play the clock alone is no progress: a match whose ball nobody could touch ran its clock to full time.
        var moved = (!InOpenPlay && seen.clock != lastSeen.Clock) || Vector3.Distance(seen.ball, lastSeen.Ball) > BallStill
            || seen.Item3 != lastSeen.State || seen.SceneIndex != lastSeen.Scene || seen.Foreground != lastSeen.Foreground;
        if (moved)
        {
            lastSeen = seen;
            StallSeconds = 0;
            return;
        }

        StallSeconds += seconds;
        Figures.LongestStallSeconds = Math.Max(Figures.LongestStallSeconds, StallSeconds);
    }
}
