using Strivo.Game.Core.Build;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Spawning;

namespace Strivo.Game.Match.Referee;

/// <summary>
/// The referee of the eleven-a-side match: it holds the match state, both sides' footballers, the goals and the marks
/// that footballers, ball and line triggers read and write directly. Its state machine moves the match on; until it
/// runs a state's action, the state stays where others put it.
/// </summary>
public sealed partial class CoreGame : Component
{
    static readonly PerLaunch<CoreGame?> current = new(() => null);
    static readonly PerLaunch<int> minute = new(() => 0);

    const float WaitPlayingSeconds = 0.3f;
    const float NearMissSeconds = 3;
    const float ComputerThrowSeconds = 2;
    const float ComputerCornerSeconds = 2.1f;
    const float CornerKickSeconds = 0.1f;
    const float KickOffDelay = 4;
    const float CelebrateSeconds = 8;
    const float EntranceSeconds = 4;

    /// <summary>
    /// The match's state. Once full time is blown only the match's end may follow: a menu's resume, a freeze's restore or
    /// a kick-off taker's late pass that would hand play back is refused here, or the clock would run on forever.
    /// </summary>
    public InGameState state
    {
        get;
        set => field = isFullTime && !IsAfterFullTime(value) ? field : value;
    } = InGameState.PLAYING;

    /// <summary>Full time was blown or the match was otherwise ended; nothing resumes play after it.</summary>
    public bool isFullTime { get; private set; }

    static bool IsAfterFullTime(InGameState next) => next is InGameState.PRE_MATCH_END or InGameState.MATCH_END
        or InGameState.MATCHEND_CELEBRATION_DELAY or InGameState.BREAK_TIME or InGameState.GAME_OVER;

    /// <summary>An overlay froze the match: the footballers and the clock stand.</summary>
    public bool isGameEnd;

    /// <summary>The user's footballers and the computer's, ten each, filled by spawning.</summary>
    public readonly List<SceneObject> players = [];

    public readonly List<SceneObject> opponents = [];

    /// <summary>The goal mouth at the user's end and the one at the computer's; each faces into the pitch and has two aim children.</summary>
    public SceneObject? goalPosition1;

    public SceneObject? goalPosition2;

    public SceneObject? center;

    public Ball? sphere;

    public SceneObject? goalKeeper;
    public SceneObject? goalKeeperOwn;
    public SceneObject? goalKeeperOpponent;

    /// <summary>The taker of the set piece in progress.</summary>
    public SceneObject? candidateToThrowIn;

    public SceneObject? headerPlayer;

    /// <summary>The set pieces' aiming targets and markers, the user's and the computer's.</summary>
    public SceneObject? myTarget;
    public SceneObject? spot;
    public SceneObject? aiTarget;
    public SceneObject? aiSpot;

    public SceneObject? playerCelebrationPosition;
    public SceneObject? opponentCelebrationPosition;

    public SceneObject? lastTouched;
    public SceneObject? lastFootballer;

    public Player? passer;
    public Player? passed;
    public Player? passer_opponent;
    public Player? passed_opponent;

    public bool hasShooted;
    public Vector3 ballvelocity;
    public bool isNearFromKick;
    public bool ballTransformToHand;
    public bool sideTrigger;
    public bool isSomeOneTackling;
    public bool isSkillsMenuSpawned;
    public bool isHalfTime;

    /// <summary>A level objective ended the match; the summary reads it for its title.</summary>
    public bool gameOver;
    public bool shouldKickOffNow;
    public bool allowOpponettoShoot;

    /// <summary>Armed for the next attack; a side's first shot of a possession counts it and disarms it.</summary>
    public bool gameStatsUpdate = true;

    public int goalAttempts;
    public int score_local;
    public int score_visiting;
    public int ai_kick;
    public float ai_kick_distance = 30;
    public int cornerAllplayerCounter;
    public float timeToChangeState;
    public Vector3 positionSide;
    public int curThrowSide;

    /// <summary>The end line that the ball crossed, the corner spot nearer to it and the goal-kick spot of that end.</summary>
    public SceneObject? cornerTrigger;
    public SceneObject? cornerSource;
    public SceneObject? goal_kick;

    /// <summary>The goal-kick spots of the two ends; they change places with the ends at half time.</summary>
    public SceneObject? saquePorteria1;

    public SceneObject? saquePorteria2;

    /// <summary>The end lines' triggers, numbered as the goals are.</summary>
    public SceneObject? cornerTrigger1;

    public SceneObject? cornerTrigger2;

    public SceneObject? penaltykickPosition1;

    /// <summary>The match clock, started once the referee has set up the match.</summary>
    public ScorerTimeHUD? scorerTime;

    /// <summary>The user's receivers nearest the ball, that the set pieces' choice cycles through.</summary>
    public readonly SceneObject?[] nearestFourPlayers = new SceneObject?[4];

    public int selected = -1;

    /// <summary>The side whose touch put the ball out, fixed by the set piece.</summary>
    public SceneObject? whoLastTouched;

    /// <summary>The last result of the taker search, kept between set pieces.</summary>
    public SceneObject? candidatePlayertoThrow;

    public Vector3 target_throw_in;
    public float target_throw_in_z_value;
    public bool isCornerDone;
    public bool isCornerPosAssigned;
    public bool isHudTurnedOff;
    public int RandomShoot;

    /// <summary>Formation slots each side fills.</summary>
    public int teamPlayersLimit = Formation.Size;

    /// <summary>0 in the first half, 1 when half time is due, 2 in the second half.</summary>
    public int bFirstHalf;

    public bool isFromBreakTime;

    /// <summary>The side that scored last; the other side kicks off. The user's side kicks off the match.</summary>
    public bool scoredbylocal;

    public bool scoredbyvisiting = true;

    public bool isGoalScored;
    public bool isReplayDone;
    public bool isCLosedreplay;
    public bool rateusFromGoal;
    public int displayIosRate;

    /// <summary>Full time has not been processed yet.</summary>
    public bool shouldDisplaySummary = true;

    public bool playedFinalSound;

    /// <summary>The entrance is played before the kick-off; a bench that sets up its own scene leaves it out.</summary>
    public bool playEntrance = true;

    /// <summary>The footballer that the walk-in's camera presents; null until the first one has walked out.</summary>
    public SceneObject? StartMatchObjectToFollow;

    /// <summary>The match camera, whose goal presets the walk-in steps through.</summary>
    public Presentation.Cameras.InGameCameraScript? cameraScript;

    int startmatchPlayerIndex;
    int startmatchOpponentIndex;

    public float timeWaiting;
    public float timeForNearMiss = NearMissSeconds;
    public float timeToSaqueopponent = ComputerThrowSeconds;
    public float timeToSaqueopponentCorner = ComputerCornerSeconds;
    public float timeToCornerKick = CornerKickSeconds;
    public float timeToKickOff = KickOffDelay;
    public float timeToCelebrate = CelebrateSeconds;
    public float startTime = EntranceSeconds;

    /// <summary>Whole minutes of the clock, published every frame.</summary>
    public static int gameTime
    {
        get => minute.Value;
        set => minute.Value = value;
    }

    /// <summary>The referee of the running match, if one exists.</summary>
    public static CoreGame? inGame => current.Value.OrNull();

    /// <summary>A notice for the HUD's label, such as "Half Time"; the HUD listens when it exists.</summary>
    public event Action<string>? HudNotice;

    /// <summary>A menu the match asks for by name (the half-time or match-end summary); the menus listen when they exist.</summary>
    public event Action<string>? MenuDue;

    /// <summary>The referee steps first: a set piece takes the user's press before a footballer can read it as a pass or a slide.</summary>
    public override int Order => -1;

    public InGameState GetState() => state;

    public void SetState(InGameState newState) => state = newState;

    /// <summary>A header resumes play.</summary>
    public void HeaderCall() => state = InGameState.PLAYING;

    public void SetTeamsScores(int local, int visiting)
    {
        score_local = local;
        score_visiting = visiting;
    }

    public void showHudMenu(string text) => HudNotice?.Invoke(text);

    /// <summary>Every footballer of both sides, as their <see cref="Player"/>s.</summary>
    IEnumerable<Player> Everyone => players.Concat(opponents).Select(footballer => footballer.Get<Player>()).OfType<Player>();

    protected override void OnCreated()
    {
        current.Value = this;
        randomSubTime = randomSubTime switch { 0 => 1, 1 => 2, 2 => 0, var other => other };
    }

    protected override void OnStarted()
    {
        StartMatch();
        scorerTime?.Enabled = true;
    }

    protected override void OnDestroyed()
    {
        if (current.Value == this)
        {
            current.Value = null;
        }
    }

    protected override void OnStep()
    {
        if (isGameEnd)
        {
            HoldPausePose();
            return;
        }

        RemoveOpponentsOnKey();
        NoteLastTouch();
        CheckForRecording();

        // The line triggers hold a set piece back for a moment after the ball goes out.
        timeToChangeState -= Time.Delta;
        if (timeToChangeState >= 0)
        {
            return;
        }

        RunState();
    }

    void RunState()
    {
        switch (state)
        {
            case InGameState.PLAYING: Playing(); break;
            case InGameState.WAIT_PLAYING: WaitPlaying(); break;
            case InGameState.PREPARE_TO_KICK_OFF: PrepareToKickOff(); break;
            case InGameState.KICK_OFF: KickOff(); break;
            case InGameState.PRE_GOAL: PreGoal(); break;
            case InGameState.GOAL: Goal(); break;
            case InGameState.NEAR_MISS: NearMiss(); break;
            case InGameState.CORNER: Corner(); break;
            case InGameState.CORNER_CHASING: CornerChasing(); break;
            case InGameState.CORNER_DOING: CornerDoing(); break;
            case InGameState.CORNER_DOING_2: CornerDoing2(); break;
            case InGameState.CORNER_DONE: CornerDone(); break;
            case InGameState.Penalty: Penalty(); break;
            case InGameState.GOAL_KICK: GoalKick(); break;
            case InGameState.GOAL_KICK_RUNNING: GoalKickRunning(); break;
            case InGameState.GOAL_KICK_KICKING: GoalKickKicking(); break;
            case InGameState.BREAK_TIME: BreakTime(); break;
            case InGameState.THROW_IN: ThrowIn(); break;
            case InGameState.THROW_IN_CHASING: ThrowInChasing(); break;
            case InGameState.THROW_IN_DOING: ThrowInDoing(); break;
            case InGameState.THROW_IN_DONE: ThrowInDone(); break;
            case InGameState.START_TIME: StartTime(); break;
            case InGameState.START_TIME2: StartTime2(); break;
            case InGameState.TRAINING_MODE: TrainingMode(); break;
            case InGameState.TRAINING_MODE2: TrainingMode2(); break;
            case InGameState.GOAL_CELEBRATION_DELAY: GoalCelebrationDelay(); break;
            case InGameState.PRE_MATCH_END: PreMatchEnd(); break;
            case InGameState.MATCH_END: MatchEnd(); break;
            case InGameState.MATCHEND_CELEBRATION_DELAY: MatchEndCelebrationDelay(); break;
            case InGameState.ShowSubstitutedPlayer: ShowSubstitutedPlayer(); break;
            case InGameState.FREE_KICK: FreeKick(); break;

            // The penalty's later steps and the others wait for whoever set them.
            default: break;
        }
    }

    /// <summary>A frozen match stops the running legs, so nobody glides on the spot.</summary>
    void HoldPausePose()
    {
        foreach (var footballer in Everyone)
        {
            footballer.stopAnimation(FootballerAnimator.Moving);
        }
    }

    void WaitPlaying()
    {
        timeWaiting += Time.Delta;
        if (timeWaiting > WaitPlayingSeconds)
        {
            timeWaiting = 0;
            state = InGameState.PLAYING;
        }
    }

    void ShowSubstitutedPlayer()
    {
        foreach (var footballer in Everyone)
        {
            footballer.SetState(Player.Player_State.Substitution);
        }
    }

    /// <summary>A developer action clears the computer's side off the pitch; it works only in a testing build.</summary>
    void RemoveOpponentsOnKey()
    {
        if (BuildSetup.IsTesting && MatchActions.ClearOpponents.WasPressed)
        {
            foreach (var opponent in opponents)
            {
                opponent.Hide();
            }
        }
    }

    /// <summary>
    /// The last holder, for the set pieces; once the ball is out a footballer who picks it up behind the line does not
    /// count, or a keeper's parry over his line would turn from a corner into a goal kick during the pause.
    /// </summary>
    void NoteLastTouch()
    {
        if (sphere?.owner is not { } holder || state is InGameState.NEAR_MISS or InGameState.CORNER or InGameState.THROW_IN or InGameState.GOAL_KICK)
        {
            return;
        }

        lastTouched = holder;
        if (!MatchTags.IsKeeper(holder))
        {
            lastFootballer = holder;
        }
    }

    /// <summary>Puts the ball at rest on a point of the pitch, out of anyone's hands.</summary>
    void PlaceBall(Vector3 at, bool kinematic)
    {
        if (sphere is not { } ball)
        {
            return;
        }

        ball.owner = null;
        ball.Object.Teleport(at with { Y = Ball.Radius });
        if (ball.BallRigidbody is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.IsKinematic = kinematic;
        }
    }

    void SetBallKinematic(bool kinematic) => sphere?.BallRigidbody?.IsKinematic = kinematic;

    Vector3 CentreSpot => center?.Position ?? Formation.Centre;
}
