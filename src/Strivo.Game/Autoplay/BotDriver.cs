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
    float menuWait = MenuPause;
    float restartWait = RestartPause;
    bool pointerDown;

    /// <summary>Lets go of every key and the pointer, so that switching the bot off leaves nothing held.</summary>
    public void ReleaseAll()
    {
        keys.ReleaseAll();
        if (pointerDown)
        {
            World.Current.Input.PostPointerButton(isDown: false);
            pointerDown = false;
        }
    }

    protected override void OnFrame()
    {
        // A tap is a press in one frame and a release in the next.
        if (pointerDown)
        {
            World.Current.Input.PostPointerButton(isDown: false);
            pointerDown = false;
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
            play.Act(referee!, Ball.share!, keys);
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

        var candidates = MenuPresses.Candidates(UiQuery.Visible()).ToList();
        var chosen = candidates.Select(item => (Point: Centre(item), Item: item))
            .FirstOrDefault(candidate => UiQuery.HitTest(candidate.Point) is { } hit && (Within(hit, candidate.Item.Object) || Within(candidate.Item.Object, hit)));
        if (chosen.Item.Object is null)
        {
            if (candidates.FirstOrDefault() is { Object.Name: MenuPresses.CloseName })
            {
                // Something lies over the card's cross: Escape is the key it answers to.
                menuWait = MenuPause;
                World.Current.Input.PostKey(Key.Escape, true);
                World.Current.Input.PostKey(Key.Escape, false);
            }

            return;
        }

        var centre = chosen.Point;
        menuWait = MenuPause;
        World.Current.Input.PostPointerMove(centre);
        World.Current.Input.PostPointerButton(isDown: true);
        pointerDown = true;
    }

    static Vector2 Centre(UiItem item) => new(item.Bounds.X + (item.Bounds.Width / 2), item.Bounds.Y + (item.Bounds.Height / 2));

    /// <summary>Whether the object is the given one or lies inside it: a label on a button takes the button's press.</summary>
    static bool Within(SceneObject target, SceneObject outer)
    {
        for (var at = target; at is not null; at = at.Parent)
        {
            if (at == outer)
            {
                return true;
            }
        }

        return false;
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
