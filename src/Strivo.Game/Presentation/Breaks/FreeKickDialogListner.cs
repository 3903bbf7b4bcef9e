using Strivo.Game.Core.State;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Presentation.Breaks;

/// <summary>
/// The foul dialog: the game stands still while it offers a free kick, a red card for the last toucher, or carrying on.
/// A free kick is given only while the tackled holder's move is in its first half; later it only resumes play.
/// </summary>
public sealed class FreeKickDialogListner : Component
{
    public CoreGame? coreGame;

    protected override void OnCreated() => coreGame = CoreGame.inGame;

    // Taken away without an answer, as by a level load, the dialog's hold ends with it.
    protected override void OnStarted() => TimeScale.Request(this, 0);

    public void FreeKickButtonPressed()
    {
        if (coreGame is { } match && match.sphere?.lastBallOwner?.Get<Player>() is { } fouled && fouled.ActionTime < 0.5f)
        {
            match.state = CoreGame.InGameState.FREE_KICK;
            GameConstants.SlideCheck = false;
        }

        Close();
    }

    /// <summary>The last toucher is sent off and the opponents' kick-off receiver takes the ball.</summary>
    public void RedCardButtonClicked()
    {
        if (coreGame is { } match)
        {
            match.lastTouched?.Hide();
            if (match.sphere is { } ball && match.passed_opponent is { } receiver)
            {
                ball.owner = receiver.Object;
            }
        }

        Close();
    }

    public void closeButtonClicked() => Close();

    void Close()
    {
        TimeScale.Release(this);
        Object.Root.Destroy();
    }
}
