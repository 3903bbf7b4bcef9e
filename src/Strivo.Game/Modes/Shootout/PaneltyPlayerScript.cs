using Strivo.Game.Core.MatchSetup;
using Strivo.Art.Clips;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match;
using Strivo.Game.Match.Objectives;

namespace Strivo.Game.Modes.Shootout;

/// <summary>
/// A shoot-out taker. Its kick clip frees the ball at contact with a speed from the user's drag or from the computer's
/// strength; 0.85 s later it resolves the kick (score dot, goal count, disappointment) and, after the computer's fifth,
/// decides the shoot-out. Its statics are the shoot-out's score.
/// </summary>
public sealed partial class PaneltyPlayerScript : Component, IAnimationEventListener
{
    /// <summary>How long after contact a kick is resolved: a goal must be in by then to count.</summary>
    public const float ResolveSeconds = 0.85f;

    const float EndSeconds = 2;
    const float RatingSeconds = 1.7f;
    const float MinPower = 15;
    const float MaxPower = 25;
    const float Spin = 1000;

    public Animator? animator;

    public BallInPaneltyScene? Ball;

    /// <summary>The kick power bar; the shoot-out only reads it and sets it back to 0.</summary>
    public float barPosition;

    public SceneObject? goalPosition;

    public bool playerAnimationComplete;

    /// <summary>This taker has spawned the result menu.</summary>
    public bool isSpawn;

    // The score lives for the launch, not the taker: the result menus clear the goal counts after it is gone.
    public static ref int ownGoal => ref Score.OwnGoal;

    public static ref int OpponentGoal => ref Score.OpponentGoal;

    public static ref int iSave => ref Score.ISave;

    public static ref int opponentSave => ref Score.OpponentSave;

    public static ref int Count => ref Score.Count;

    public static ref int CountOponent => ref Score.CountOponent;

    public static PaneltyPlayerScript? share => Score.Share.OrNull();

    static ShootoutScore Score => ShootoutScore.Current;

    bool IsUser => Object.Tag == MatchTags.UserTeam;

    /// <summary>The result menus clear the goal counts as the player moves on.</summary>
    public static void ClearGoals() => (ownGoal, OpponentGoal) = (0, 0);

    public void OnAnimationEvent(string name)
    {
        if (name == ShootoutParameters.EventShoot)
        {
            eventShoot();
        }
    }

    public void StartGame()
    {
        Score.Share = this;
        animator = Object.Get<Animator>();
        playerAnimationComplete = false;
        Count = CountOponent = 0;
        GameStatsScript.ownTeamGoals = ownGoal;
        GameStatsScript.otherTeamGoals = OpponentGoal;
        CoreLevels.instance?.goals = ownGoal;
        Initializevalues();
    }

    public void Initializevalues()
    {
        var controller = paneltyShootListener.share;
        goalPosition = IsUser ? controller?.goalposition2 : controller?.goalposition1;
        Ball = controller?.sphere;
    }

    /// <summary>The boot meets the ball.</summary>
    public void eventShoot()
    {
        if (Ball?.BallRigidbody is not { } body)
        {
            return;
        }

        // A flag that a slow ball set after the last kick's resolution must not score this one.
        PaneltyGoal.OurGoal = PaneltyGoal.OponentGoal = false;
        Ball.lastBallOwner = Ball.owner;
        var d = paneltyShootListener.share?.distance ?? Vector3.Zero;
        if (Ball.owner == Object && IsUser)
        {
            Kick(body, UserVelocity(d, barPosition, animator, Object.Forward));
            barPosition = 0;
        }
        else if (Ball.owner == Object)
        {
            Kick(body, ComputerVelocity(d));
        }
        else
        {
            barPosition = 0;
        }

        CallAfter(ResolveSeconds, stopAction);
    }

    /// <summary>
    /// The user's kick: the power comes from the bar, at least 15; a placed kick goes where the drag points, and any other
    /// rises at 5 or 6 units a second, pulled aside against the drag.
    /// </summary>
    public static Vector3 UserVelocity(Vector3 drag, float bar, Animator? animator, Vector3 forward)
    {
        var power = Math.Clamp(bar * 7 / 20, MinPower, MaxPower);
        var placed = animator is { } kicker && kicker.GetBool(ShootoutParameters.Action) && kicker.GetFloat(ShootoutParameters.Blend) == 0;
        return placed
            ? new Vector3(power * drag.X, drag.Y, power * forward.Z)
            : new Vector3(drag.X / power / -3, Chance.Range(5, 7), power * forward.Z);
    }

    /// <summary>The computer's kick: its strength sets the pace, and its turn before the kick the line.</summary>
    Vector3 ComputerVelocity(Vector3 drag)
    {
        var a = Chance.Range(60, 70);
        var b = Chance.Range(20, 30);
        var c = Chance.Range(4, 6);
        var e = Chance.Range(1, 11);
        if (e % 2 == 1)
        {
            Object.Turn(Chance.Range(-2f, 3f));
        }
        else if (goalPosition is { } aim)
        {
            var towards = aim.Position - Object.Position;
            Object.Rotation = Quaternion.FromYaw(towards.Yaw);
        }

        // A side of no attack at all would kick at no speed and divide by it.
        var k = Math.Max(1, GameConstants.ENEMY_ATTACK_VALUE) / 7 * a / b;
        return new Vector3(drag.X / k * -0.5f, c, k * Object.Forward.Z);
    }

    void Kick(Rigidbody body, Vector3 velocity)
    {
        body.IsKinematic = false;
        body.Velocity = velocity;
        body.AddTorque(new Vector3(Chance.Range(-Spin, Spin), Chance.Range(-Spin, Spin), Chance.Range(-Spin, Spin)));
        SoundEffectManager.instance?.playKickSound();
    }

    /// <summary>The kick is resolved: its dot bounces in, a goal counts, a miss disappoints; the last decides.</summary>
    public void stopAction()
    {
        playerAnimationComplete = true;
        var controller = paneltyShootListener.share;
        var kicker = Ball?.lastBallOwner;
        if (kicker?.Tag == MatchTags.UserTeam)
        {
            Resolve(controller, kicker, user: true, ref PaneltyGoal.OurGoal, ref ownGoal, ref opponentSave, ref Count);
        }
        else if (kicker?.Tag == MatchTags.ComputerTeam)
        {
            Resolve(controller, kicker, user: false, ref PaneltyGoal.OponentGoal, ref OpponentGoal, ref iSave, ref CountOponent);
        }

        GameStatsScript.ownTeamGoals = ownGoal;
        GameStatsScript.otherTeamGoals = OpponentGoal;
        CoreLevels.instance?.goals = ownGoal;
        if (paneltyShootListener.IsOnlyPenaltyGoal && Count > 4)
        {
            CountOponent = 5;
        }

        if (CountOponent > 4)
        {
            Decide();
        }

        Release();
    }

    /// <summary>One side's kick: its goal flag counts and is cleared; a miss is a save for the other side and disappoints.</summary>
    static void Resolve(paneltyShootListener? controller, SceneObject kicker, bool user, ref bool flagged, ref int goals, ref int saves, ref int kicks)
    {
        var scored = flagged;
        flagged = false;
        if (scored)
        {
            goals++;
        }
        else
        {
            Disappoint(kicker);
            saves++;
        }

        controller?.ShowKick(user, kicks, scored, goals);
        if (!scored)
        {
            controller?.SetState(user ? paneltyShootListener.penaltyCelebrationState.playerDisappointmentState
                : paneltyShootListener.penaltyCelebrationState.oponentDisappointmentState);
        }

        kicks++;
    }

    /// <summary>After the tenth kick: the result, a win recorded once, and the result menu two seconds later.</summary>
    void Decide()
    {
        GameConstants.winner = ShootoutResult.Of(ownGoal, OpponentGoal);
        GameConstants.matchWin = GameConstants.winner == GameConstants.Winner.PLAYER;
        if (GameConstants.winner == GameConstants.Winner.PLAYER)
        {
            Core.MatchSetup.ControllerScript.recordAMatchWon();
            if (GameModeManager.mode != GameModeManager.GameMode.WORLDMAP)
            {
                CallAfter(RatingSeconds, rateUsDialogCalled);
            }
        }

        CallAfter(EndSeconds, waitForSeconds);
        paneltyShootListener.share?.HideCanvas?.Hide();
    }

    static void Disappoint(SceneObject kicker)
    {
        kicker.Get<Animator>()?.SetTrigger(ShootoutParameters.Sad);
        SoundEffectManager.instance?.goodSaveSound();
    }

    /// <summary>The kick is over: the controller's turn-end check may run.</summary>
    void Release()
    {
        animator?.SetBool(ShootoutParameters.Action, false);
        Ball?.owner = null;
    }

    /// <summary>The end: the flow stops and the result menu comes up, once.</summary>
    public void waitForSeconds()
    {
        var controller = paneltyShootListener.share;
        controller?.Stop();
        if (GameModeManager.mode == GameModeManager.GameMode.WORLDCUP)
        {
            if (!isSpawn && GameConstants.winner != GameConstants.Winner.PLAYER)
            {
                InstantiateMenuManager.instance?.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.MatchEndSummary);
            }
        }
        else if (!isSpawn)
        {
            InstantiateMenuManager.instance?.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.MatchEndSummary);
        }

        isSpawn = true;
        if (CountOponent > 4)
        {
            GameConstants.winner = ShootoutResult.Of(ownGoal, OpponentGoal);
            controller?.HideCanvas?.Hide();
        }

        Release();
    }

    /// <summary>The world-map level ended the shoot-out: the result by its objective, and the menu two seconds later.</summary>
    public void gamefinished()
    {
        paneltyShootListener.share?.faintImage?.Show();
        SoundEffectManager.instance?.stopFinalTimeSound();
        var winner = ShootoutResult.Of(ownGoal, OpponentGoal);
        GameConstants.winner = winner;
        GameConstants.matchWin = winner == GameConstants.Winner.PLAYER;
        if (winner == GameConstants.Winner.PLAYER)
        {
            Core.MatchSetup.ControllerScript.recordAMatchWon();
            Presentation.Entrance.EntranceMatchDetailsManager.RaiseLevelAfterWins();
        }
        else if (winner == GameConstants.Winner.AI)
        {
            Prefs.SetInt("ContinounsMatchedWon", 0);
        }

        GameStatsScript.ownTeamGoals = ownGoal;
        GameStatsScript.otherTeamGoals = OpponentGoal;
        CallAfter(EndSeconds, waitForSeconds);
    }

    /// <summary>Asks for a rating once per run of the app, and never of a user who has rated.</summary>
    public void rateUsDialogCalled()
    {
        if (Core.MatchSetup.ControllerScript.hasUserRatedApp() || Core.MatchSetup.ControllerScript.hasRateUsPopupShown)
        {
            return;
        }

        Core.MatchSetup.ControllerScript.hasRateUsPopupShown = true;
        Services.Ads.AdsManager.instance?.PromptRateMenu(false);
    }
}
