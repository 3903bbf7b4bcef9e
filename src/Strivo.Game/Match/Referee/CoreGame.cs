using Strivo.Game.Core.Build;
using Strivo.Game.Core.Singletons;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;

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

    public InGameState state = InGameState.PLAYING;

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

    /// <summary>Whole minutes of the clock, published every frame.</summary>
    public static int gameTime
    {
        get => minute.Value;
        set => minute.Value = value;
    }

    /// <summary>The referee of the running match, if one exists.</summary>
    public static CoreGame? inGame => current.Value.OrNull();

    public InGameState GetState() => state;

    public void SetState(InGameState newState) => state = newState;

    protected override void OnCreated() => current.Value = this;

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
            return;
        }

        RemoveOpponentsOnKey();
        NoteLastTouch();
    }

    /// <summary>A developer key clears the computer's side off the pitch; it works only in a testing build.</summary>
    void RemoveOpponentsOnKey()
    {
        if (BuildSetup.IsTesting && Keyboard.WasPressed(Key.O))
        {
            foreach (var opponent in opponents)
            {
                opponent.Hide();
            }
        }
    }

    void NoteLastTouch()
    {
        if (sphere?.owner is not { } holder)
        {
            return;
        }

        lastTouched = holder;
        if (!MatchTags.IsKeeper(holder))
        {
            lastFootballer = holder;
        }
    }
}
