using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Match;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Referee;
using InGameState = Strivo.Game.Match.Referee.CoreGame.InGameState;

namespace Strivo.Game.Autoplay;

/// <summary>
/// The bot's hands: each frame it looks at the screen and the match and posts key and pointer events for the next
/// frame, through the same queue as the desktop's keyboard and mouse, so that nothing it does skips a handler; in a match
/// it presses the match's actions by their keys, as a player at the keyboard would.
/// </summary>
sealed class BotDriver(MatchBot bot) : Component
{
    /// <summary>A screen's buttons take a moment to come up and settle; pressing sooner can hit the one behind.</summary>
    const float MenuPause = 0.6f;

    /// <summary>A player looks up before he takes a set piece; the taker also needs the moment to turn to a team-mate.</summary>
    const float RestartPause = 1.2f;

    readonly HeldKeys keys = new();
    readonly PlayPolicy play = new();
    readonly BotHands hands = new();
    float menuWait = MenuPause;
    float restartWait = RestartPause;

    /// <summary>Lets go of every key and the pointer, so that switching the bot off leaves nothing held.</summary>
    public void ReleaseAll()
    {
        keys.ReleaseAll();
        hands.ReleaseAll();
    }

    protected override void OnFrame()
    {
        // A tap is a press in one frame and a release in the next.
        if (hands.Busy)
        {
            hands.Frame();
            return;
        }

        var referee = CoreGame.inGame;
        // A stopped clock means a menu stands over the match, such as the advert break before a kick-off: it is answered first.
        var live = referee is { isGameEnd: false } && Ball.share is not null && Stage.Foreground is null && Time.Scale > 0;
        if (!live || !InPlay(referee!))
        {
            keys.HoldOnly([], PlayPolicy.Arrows);
            keys.Set(MatchActions.Shoot.Key, false);
        }

        if (live && referee!.state is var state && UserRestarts(referee, state))
        {
            PressPassNow();
            return;
        }

        restartWait = RestartPause;

        if (live && InPlay(referee!) && !bot.Idle)
        {
            play.Act(referee!, Ball.share!, keys, bot.Style);
            return;
        }

        PressMenu();
    }

    /// <summary>The user's side takes a set piece: one press of pass, now and then, until play goes on.</summary>
    void PressPassNow()
    {
        restartWait -= Time.RealDelta;
        if (restartWait > 0)
        {
            return;
        }

        restartWait = RestartPause;
        World.Current.Input.PostAction(MatchActions.Pass, true);
        World.Current.Input.PostAction(MatchActions.Pass, false);
    }

    void PressMenu()
    {
        menuWait -= Time.RealDelta;
        if (menuWait > 0)
        {
            return;
        }

        if (hands.PressMenu())
        {
            menuWait = MenuPause;
        }
    }

    static bool InPlay(CoreGame referee) => referee.state is InGameState.PLAYING or InGameState.WAIT_PLAYING;

    /// <summary>The set pieces that wait for the user's press: his kick-off, his throw-in and his corner.</summary>
    static bool UserRestarts(CoreGame referee, InGameState state) => state switch
    {
        InGameState.PREPARE_TO_KICK_OFF => referee.sphere?.owner is { Tag: MatchTags.UserTeam },
        InGameState.THROW_IN_CHASING or InGameState.THROW_IN => referee.candidateToThrowIn is { Tag: MatchTags.UserTeam },
        InGameState.CORNER_CHASING => referee.candidateToThrowIn is { Tag: MatchTags.UserTeam },
        _ => false,
    };
}
