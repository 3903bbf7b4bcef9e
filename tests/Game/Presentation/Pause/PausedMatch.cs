using Strivo.Game.Core.Menus;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Breaks;
using Strivo.Game.Presentation.Hints;
using Strivo.Game.Presentation.Hud;
using Strivo.Game.Presentation.Pause;
using Strivo.Tests.Game.Match;
using Strivo.Tests.Game.Presentation.Hud;

namespace Strivo.Tests.Game.Presentation.Pause;

/// <summary>A match with its HUD, the menu spawner and the pause, countdown and break templates, paused and resumed by keys.</summary>
sealed class PausedMatch : IDisposable
{
    /// <param name="goals">With the goal sequence and its replay, and the break that follows the user's goal.</param>
    public PausedMatch(bool goals = false)
    {
        Bench = new MatchBench();
        var content = Bench.Session.World.Content;
        content.AddTemplate(PauseMenu.Path, PauseMenu.Build);
        content.AddTemplate(GameplayCounter.Path, GameplayCounter.Build);
        content.AddTemplate(AdBreakMenu.Path, AdBreakMenu.Build);
        Stage.Spawn(new SceneObject("Menus").With(new InstantiateMenuManager()));
        if (goals)
        {
            Stage.Spawn(Strivo.Game.Presentation.Goals.GoalSequence.Build(Referee));
            Stage.Spawn(GoalBreak.Build(Referee));
        }

        Hud = HudTests.Spawn(Bench);
        Referee.MenuDue += Due.Add;

        // As the entrance would have, so the computer's taker may kick off.
        Referee.allowOpponettoShoot = true;
        Referee.shouldKickOffNow = true;
    }

    public MatchBench Bench { get; }

    public HudButtonListener Hud { get; }

    public CoreGame Referee => Bench.Referee;

    public ScorerTimeHUD Clock => ScorerTimeHUD.share!;

    /// <summary>The menus that the referee asked for, in order.</summary>
    public List<string> Due { get; } = [];

    public static bool IsOpen<T>() where T : Component => Find<T>() is not null;

    public static T? Find<T>() where T : Component
    {
        foreach (var running in Stage.Running<T>())
        {
            return running;
        }

        return null;
    }

    public void Tap(Key key)
    {
        Bench.Key(key, true);
        Bench.Session.RunFrame();
        Bench.Key(key, false);
        Bench.Session.RunFrame();
    }

    /// <summary>
    /// Plays on to the final whistle as fast as the rules allow: the clock jumps to each half's end, the half-time summary's
    /// continue starts the second half, and the user's kick-offs are taken.
    /// </summary>
    public bool PlayToTheEnd(float seconds)
    {
        var secondHalfStarted = false;
        return Bench.Session.RunUntil(
            () =>
            {
                if (Referee.state == CoreGame.InGameState.PLAYING && !Referee.isGameEnd)
                {
                    Clock.timeMatch = Math.Max(Clock.timeMatch, (Referee.bFirstHalf == 0 ? 45 : 90) * 60);
                }

                if (!secondHalfStarted && Due.Contains(CoreGame.SummaryMenu))
                {
                    secondHalfStarted = true;
                    Referee.SetupGameAfterHalf();
                }

                // The break after the user's goal waits for "Game On".
                if (IsOpen<MRECMenu>() && Time.FrameCount % 30 == 0)
                {
                    Find<MRECMenu>()!.GameOnClicked();
                }

                // The user's kick-offs, throws and corners wait for his press.
                if (Referee.state != CoreGame.InGameState.PLAYING && (Bench.Ball.owner ?? Referee.candidateToThrowIn) is { Tag: Strivo.Game.Match.MatchTags.UserTeam }
                    && Time.FrameCount % 30 == 0)
                {
                    Bench.Key(Key.Z, true);
                }
                else
                {
                    Bench.Key(Key.Z, false);
                }

                return Due.Contains(CoreGame.MatchEndSummary);
            },
            seconds);
    }

    public void Dispose() => Bench.Dispose();
}
