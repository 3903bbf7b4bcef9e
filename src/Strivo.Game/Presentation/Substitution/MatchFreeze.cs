using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Presentation.Substitution;

/// <summary>
/// What the match was doing when the substitution button was pressed: the referee's state and each footballer's, so that
/// the match resumes exactly there, and the HUD and the clock stand still meanwhile.
/// </summary>
public sealed class MatchFreeze
{
    readonly CoreGame referee;
    readonly CoreGame.InGameState stateinQueue;

    /// <summary>The HUD's root, kept while it is hidden, since a hidden HUD is no longer found.</summary>
    SceneObject? hud;

    MatchFreeze(CoreGame referee)
    {
        this.referee = referee;
        stateinQueue = referee.state;
    }

    public CoreGame Referee => referee;

    public CoreGame.InGameState QueuedState => stateinQueue;

    IEnumerable<Player> Footballers => referee.players.Concat(referee.opponents).Select(footballer => footballer.Get<Player>()).OfType<Player>();

    /// <summary>Stops the match in the substitution state: all twenty footballers stand, and the clock with them; the HUD goes, scoreboard and all.</summary>
    public static MatchFreeze Freeze(CoreGame referee)
    {
        var freeze = new MatchFreeze(referee);
        foreach (var footballer in freeze.Footballers)
        {
            footballer.playerStateinQueue = footballer.state;
            footballer.SetState(Player.Player_State.Substitution);
        }

        referee.isHudTurnedOff = true;
        freeze.hud = Stage.Find<Hud.HudButtonListener>()?.Object.Root;
        freeze.hud?.Hide();
        referee.isGameEnd = true;
        referee.state = CoreGame.InGameState.ShowSubstitutedPlayer;
        return freeze;
    }

    /// <summary>Every footballer and the referee back in the state they had; the match stays still until <see cref="Release"/>.</summary>
    public void Restore()
    {
        foreach (var footballer in Footballers)
        {
            footballer.Object.Show();
            footballer.SetState(footballer.playerStateinQueue);
        }

        referee.isGameEnd = true;
        referee.state = stateinQueue;
    }

    /// <summary>Play on, with the HUD back.</summary>
    public void Release()
    {
        referee.isGameEnd = false;
        referee.isHudTurnedOff = false;
        hud?.Show();
    }
}
