using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Modes.Shootout;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Reaches a shoot-out the one way a player can: quick matches from home until one ends level, whose full-time
/// continue loads it. The match bot plays those matches, sitting back while the user leads, so that a draw comes
/// sooner; then the shoot-out is played to its result menu. Idle, the shoot-out's keeper is left alone and every kick
/// goes straight.
/// </summary>
public sealed class ShootoutBot(RunRequest request) : RunBot(request)
{
    readonly MatchBot matches = new();
    readonly ShootoutPlayer player = new();
    bool inShootout;

    protected override void Act()
    {
        if (paneltyShootListener.share is { } shootout)
        {
            PlayShootout(shootout);
            return;
        }

        if (inShootout)
        {
            return;
        }

        matches.Enabled = true;
        matches.Idle = CoreGame.inGame is { } referee && referee.score_local > referee.score_visiting;
    }

    void PlayShootout(paneltyShootListener shootout)
    {
        if (!inShootout)
        {
            matches.Enabled = false;
            inShootout = true;
            Figures.Played++;
        }

        if (shootout.isend && (BotHands.IsShown(MatchEndMenuScript.LevelTitle) || BotHands.IsShown(MatchEndMenuScript.FailedTitle)))
        {
            var result = GameConstants.winner switch
            {
                GameConstants.Winner.PLAYER => RunResult.Won,
                GameConstants.Winner.AI => RunResult.Lost,
                _ => RunResult.Drawn,
            };
            Figures.Mix(PaneltyPlayerScript.ownGoal);
            Figures.Mix(PaneltyPlayerScript.OpponentGoal);
            Figures.Ended("shootout", result);
            Finish();
            return;
        }

        if (BallInPaneltyScene.share?.BallRigidbody is { IsKinematic: false })
        {
            Progressed();
        }

        player.Act(Hands, Request.Idle);
    }

    protected override void OnDestroyed()
    {
        matches.Enabled = false;
        base.OnDestroyed();
    }
}
