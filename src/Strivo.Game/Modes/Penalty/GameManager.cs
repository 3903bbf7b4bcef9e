using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Modes.Penalty.Keeper;
using static Strivo.Game.Core.Menus.InstantiateMenuManager;

namespace Strivo.Game.Modes.Penalty;

/// <summary>
/// The penalty scene's controller: it starts play, turns an upward swipe into an aim point through the camera, has the
/// taker kick, books goals on target and misses, and moves on to the next kick, the win or the loss. The same scene plays
/// the lobby's points race against a computer taker (see the lobby part of this class).
/// </summary>
public sealed partial class GameManager : Component
{
    public enum PenaltyType
    {
        GoalKeeper = 0,
        SimpleGoal = 1,
        GoalOnly = 2,
        GoalwithHurdles = 3,
        Match = 4,
        Mulyiplayer = 5,
    }

    /// <summary>How fast the ball travels over the ground to its aim point, in metres a second.</summary>
    public const float BallKickForce = 15;

    const float ResetWait = 1.1f;
    const float CompletedResetWait = 3;
    const float ContinueWait = 1;

    public static readonly string[] CallOutStrings =
        ["AWESOME", "GREAT JOB", "WHAT A KICK", "SUPER KICK", "FANTASTIC", "YOU ARE AWESOME", "NO ONE CAN BEAT YOU"];

    public static readonly Color[] CalloutsTextColor =
        [new(255 / 255f, 93 / 255f, 93 / 255f), new(139 / 255f, 1, 94 / 255f), new(90 / 255f, 228 / 255f, 1), new(1, 0, 1)];

    static readonly Color GoalBar = new(0, 1, 0, 0.5f);
    static readonly Color MissBar = new(1, 0, 0, 0.5f);

    public PenaltyType penaltyLevelType;

    public Ball _ball = null!;
    public Goal _goal = null!;
    public GoalKeeper _goalKeeper = null!;
    public Camera penaltyCamera = null!;
    public PenaltyPlayerScript? playerObject1;
    public PenaltyPlayerScript? playerObject2;
    public PenaltyPlayerScript? playerObject;
    public SceneObject? victoryVFX;
    public UiText? _callOutText;
    public UiSwipeArea? swipeArea;
    public Vector3 target;
    public readonly List<SceneObject> tutorial = [];
    public bool _run;
    Vector3 _ballInitPos;
    Quaternion _ballInitRot;
    public bool isChangingTarget;
    public int totalAttempts = 5;
    public int totalObjectives = 3;
    public int currentAttempts;
    public int currentObjectivesl;
    public UiText? objectText;
    public UiText? attemptsText;
    public bool isGoal;
    public SceneObject? taskDiscription;
    public UiText? taskText;
    public SceneObject? header;
    public SceneObject? Controls;
    public SceneObject? pauseUI;
    Vector3 gkInitPos;
    public SceneObject? pauseButton;
    public SceneObject? tapToContinueBar;
    public UiPanel? tapToContinueTint;
    public bool isSwiped;
    public Vector2 SwipeStartPosition;

    /// <summary>Once play has ended, nothing that was pending may start it again or give a second result.</summary>
    bool ended;
    Routine? resetRoutine;
    Routine? changeTargetRoutine;

    public static GameManager? Instance { get; private set; }

    /// <summary>Raised to launch the ball with the kick's power and aim point; the ball listens.</summary>
    public event Action<float, Vector3>? OnBallLaunch;

    public Ball Ball => _ball;

    public Goal Goal => _goal;

    public PenaltyPlayerScript? PlayerObject { get => playerObject; set => playerObject = value; }

    public int CurrentAttempts => currentAttempts;

    public int CurrentObjectivesl => currentObjectivesl;

    public bool IsEnded => ended;

    /// <summary>Whether input now aims the user's kick: play is live and, in the lobby match, it is the user's turn.</summary>
    public bool IsUsersTurn => _run && !ended && (penaltyLevelType != PenaltyType.Mulyiplayer || playerObject == playerObject1);

    /// <summary>The mode's record of the running challenge, for its description.</summary>
    public static PenaltyGoalLevels? CurrentLevel => GameModeManager.mode == GameModeManager.GameMode.PenaltyChallenges
        ? LevelsManager.penaltyLevels.ElementAtOrDefault(GameConstants.GetCurrentPenaltyChallengeToPlay())
        : LevelsManager.penaltyLevel;

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnStarted()
    {
        Log.Info("------------------------------------------------" + LevelNumber + "th Level Start Log Sent------------------------------------------------");
        if (SoundEffectManager.instance is { } sound)
        {
            sound.stopMenuBackgroundSound();
            sound.playMatchBackgroundSound();
            sound.playWhislteSound();
        }

        _ball.OnBallLaunched += _goalKeeper.Instance_OnBallLaunched;
        OnBallLaunch += _ball.Instance_OnBallLaunch;
        _ballInitPos = _ball.Position;
        _ballInitRot = _ball.Rotation;
        victoryVFX?.Hide();
        gkInitPos = _goalKeeper.Object.Position;
        header?.Hide();
        Controls?.Hide();
        tapToContinueBar?.Hide();
        _callOutText?.Object.Hide();
        taskDiscription?.Hide();
        if (swipeArea is { } swipes)
        {
            swipes.Began += SwipeBegan;
            swipes.Ended += SwipeEnded;
        }

        SetLevelType();
        var instruction = GameModeManager.mode == GameModeManager.GameMode.PenaltyChallenges && instance is { } menus
            ? menus.SpawnMenuPrefabs(MenuType.ChallengesInstructionMenu)
            : null;
        if (instruction is null)
        {
            // Until the challenge's instruction screen exists, play starts as it does in the other modes.
            CallAfter(0.2f, StartPenaltyCHallenge);
        }

        if (Prefs.GetInt(PenaltyKeys.TutorialShown) == 0)
        {
            ShowHint(_goal.currentGoalTarget);
            Prefs.SetInt(PenaltyKeys.TutorialShown, 1);
        }
    }

    /// <summary>The level's number as the analytics count it: the running sequence entry's index plus one.</summary>
    static int LevelNumber => GameConstants.GetCurrentPenaltyChallengeToPlay() + 1;

    public void SetLevelType()
    {
        switch (penaltyLevelType)
        {
            case PenaltyType.GoalKeeper:
                _goalKeeper.Object.Show();
                Run(ChangingGKTexture(isAI: true));
                break;
            case PenaltyType.Match:
                _goalKeeper.Object.Show();
                break;
            case PenaltyType.Mulyiplayer:
                _goalKeeper.Object.Show();
                _goalKeeper.GoalKeeping = 0.2f;
                break;
            default:
                _goalKeeper.Object.Hide();
                break;
        }
    }

    /// <summary>Starts play: by the instruction screen's tap in a challenge, by a delayed call elsewhere.</summary>
    public void StartPenaltyCHallenge()
    {
        if (ended)
        {
            return;
        }

        header?.Show();
        Controls?.Show();
        if (_goal.targets.Count > 0)
        {
            _goal.ResetGoalsTargets(Instance_OnBallCollidedWithGoal);
        }

        if (isChangingTarget)
        {
            changeTargetRoutine = Run(ChangeTargetWithTime());
        }

        UpdateTexts();
        if (penaltyLevelType == PenaltyType.Mulyiplayer)
        {
            StartLobbyMatch();
        }
        else
        {
            _run = true;
        }
    }

    protected override void OnFrame()
    {
        if (_run && !ended && penaltyLevelType == PenaltyType.Mulyiplayer)
        {
            DrainTurnTimer();
        }
    }

    void SwipeBegan(UiSwipeArea area)
    {
        // Only the user's own turn takes a swipe: one begun in the computer's turn would aim the computer's kick.
        if (IsUsersTurn)
        {
            (SwipeStartPosition, isSwiped) = (area.Start, true);
        }
    }

    void SwipeEnded(Swipe swipe)
    {
        if (!isSwiped || !IsUsersTurn)
        {
            return;
        }

        HideHints();

        // Down the screen is positive: a release not above the press does not kick and keeps the swipe armed.
        if (swipe.End.Y >= SwipeStartPosition.Y)
        {
            return;
        }

        Aim(swipe.End);
        isSwiped = false;
    }

    /// <summary>Casts the aiming ray through a point of the screen; a hit has the taker kick there.</summary>
    public bool Aim(Vector2 screenPoint)
    {
        if (!Physics.Raycast(penaltyCamera.RayThrough(screenPoint), 1000, out var hit, 1 << PenaltyLayers.Aim, hitTriggers: true))
        {
            return false;
        }

        _run = false;
        target = hit.Point;
        playerObject?.PlayKickAnimation();
        return true;
    }

    /// <summary>The taker's boot met the ball.</summary>
    public void LaunchBall()
    {
        if (ended)
        {
            return;
        }

        Run(GameCameraShake(KickShakeSeconds, KickShakeMagnitude));
        OnBallLaunch?.Invoke(BallKickForce, target);
        resetRoutine = Run(Reset());
        Run(SetCameraNull());
    }

    /// <summary>The ball entered the active target.</summary>
    public void Instance_OnBallCollidedWithGoal()
    {
        if (ended)
        {
            return;
        }

        SoundEffectManager.instance?.PlayGoalCrowdSound();
        header?.Hide();
        isGoal = true;
        if (penaltyLevelType != PenaltyType.Mulyiplayer)
        {
            currentObjectivesl++;
            SetTapToConitnueColor(true);
        }

        if (_callOutText is { } callOut)
        {
            callOut.Color = Chance.Cosmetic.Pick(CalloutsTextColor);
            callOut.Value = Chance.Cosmetic.Pick(CallOutStrings);
            callOut.Object.Show();
            CancelCalls(DisableCallOutText);
            CallAfter(1, DisableCallOutText);
        }

        if (currentObjectivesl < totalObjectives)
        {
            playerObject?.PlayVictorySimpleAnimation();
        }
        else
        {
            playerObject?.PlayVictoryAnimation();
        }

        victoryVFX?.Show();
        _goal.NextTarget();
    }

    /// <summary>Between a kick and the next step: a miss is booked, the ball goes back, and play continues.</summary>
    IEnumerable<Wait> Reset()
    {
        yield return Wait.Seconds(currentObjectivesl >= totalObjectives ? CompletedResetWait : ResetWait);
        if (!isGoal)
        {
            SoundEffectManager.instance?.goodSaveSound();
            if (penaltyLevelType != PenaltyType.Mulyiplayer)
            {
                currentAttempts++;
                SetTapToConitnueColor(false);
            }
        }

        isGoal = false;
        UpdateTexts();
        PutBallBack();
        yield return Wait.Seconds(ContinueWait);
        if (tapToContinueBar is { } bar)
        {
            bar.Show();
        }
        else
        {
            Continue();
        }
    }

    void PutBallBack()
    {
        _ball.Object.Hide();
        _ball.Stop();
        _ball.Position = _ballInitPos;
        _ball.Rotation = _ballInitRot;
        if (_goalKeeper.Object.Active)
        {
            _goalKeeper.FSM.ChangeState<IdleMainState>();
        }
    }

    /// <summary>The next kick, the win or the loss; the tap-to-continue bar calls it.</summary>
    public void Continue()
    {
        if (ended)
        {
            return;
        }

        tapToContinueBar?.Hide();
        if (penaltyLevelType != PenaltyType.Mulyiplayer && currentObjectivesl >= totalObjectives)
        {
            Log.Info("Completed Penalty Objectives");
            EndChallenge(GameConstants.Winner.PLAYER);
        }
        else if (currentAttempts < totalAttempts || penaltyLevelType == PenaltyType.Mulyiplayer)
        {
            isScoreAdded = false;
            header?.Show();
            Controls?.Show();
            _ball.Object.Show();
            _goal._goalTrigger?.Object.Parent?.Show();
            FollowBall();
            OfferSkip();
            if (_goal.targets.Count > 0)
            {
                _goal.ResetGoalsTargets(Instance_OnBallCollidedWithGoal);
            }

            if (penaltyLevelType == PenaltyType.Mulyiplayer)
            {
                ChangeTurn();
            }
            else
            {
                _goalKeeper.Object.Position = gkInitPos;
                playerObject?.Reset();
                victoryVFX?.Hide();
            }
        }
        else
        {
            Log.Info("------------------------------------------------" + LevelNumber + "th Level Lose Log Sent------------------------------------------------");
            EndChallenge(GameConstants.Winner.AI);
        }
    }

    /// <summary>Wins the challenge by the skip button's video.</summary>
    public void SkipLevelOnly()
    {
        resetRoutine?.Stop();
        _run = false;
        HideHints();
        isGoal = false;
        UpdateTexts();
        playerObject?.PlayVictoryAnimation();
        victoryVFX?.Show();
        PutBallBack();
        Prefs.SetInt(PenaltyKeys.Skip + TnCProgress.GetTnCToPlay(), 1);
        EndChallenge(GameConstants.Winner.PLAYER);
    }

    void EndChallenge(GameConstants.Winner winner)
    {
        EndPlay();
        DestroySkip();
        header?.Hide();
        Controls?.Hide();
        GameConstants.winner = winner;
        if (instance is { } menus)
        {
            menus.SpawnMenuPrefabs(MenuType.MatchEndSummary);
        }
        else if (winner == GameConstants.Winner.PLAYER)
        {
            GameModeManager.mode = GameModeManager.GameMode.PenaltyChallenges;
            GameConstants.SetCurrentPenaltyChallengeToPlay(GameConstants.GetCurrentPenaltyChallengeToPlay() + 1);
            LevelsManager.instance?.loadPenaltyChallenges(false);
        }
    }

    /// <summary>
    /// Ends play for good: input off and every pending call and routine of the scene cancelled, the takers' walk-in among
    /// them, so that nothing goes on behind the result or gives a second one.
    /// </summary>
    public void EndPlay()
    {
        ended = true;
        _run = false;
        isSwiped = false;
        fillerImage = null;
        CancelCalls();
        StopRoutines();
        changeTargetRoutine = null;
        foreach (var taker in new[] { playerObject1, playerObject2 })
        {
            if (taker is { IsDestroyed: false })
            {
                taker.CancelCalls();
            }
        }
    }

    IEnumerable<Wait> ChangeTargetWithTime()
    {
        while (!ended)
        {
            yield return Wait.RealSeconds(5);
            _goal.NextTarget();
            if (_goal.targets.Count > 0)
            {
                HideHints();
                _goal.ResetGoalsTargets(Instance_OnBallCollidedWithGoal);
            }
        }
    }

    void DisableCallOutText()
    {
        if (_callOutText is { } callOut)
        {
            callOut.Value = "";
            callOut.Object.Hide();
        }
    }

    /// <summary>Dresses the keeper as the computer's keeper, or as the user's while the computer kicks in the lobby.</summary>
    IEnumerable<Wait> ChangingGKTexture(bool isAI)
    {
        yield return Wait.Seconds(0.2f);
        _goalKeeper.Object.Position = gkInitPos;
        _goalKeeper.Dress(isAI);
    }

    public void SetGKTextures(bool isAI) => Run(ChangingGKTexture(isAI));

    public void UpdateTexts()
    {
        objectText?.Value = currentObjectivesl + " / " + totalObjectives;
        attemptsText?.Value = currentAttempts + " / " + totalAttempts;
    }

    public void SetTapToConitnueColor(bool isSuccess) => tapToContinueTint?.Look = new PanelLook(isSuccess ? GoalBar : MissBar);

    public void OpenPauseMenu()
    {
        pauseButton?.Hide();
        Controls?.Hide();
        pauseUI = instance?.SpawnMenuPrefabs(MenuType.PauseMenu);
    }

    /// <summary>Shows the level's description for 2 s, or hides it when it is showing.</summary>
    public void OpenTaskDiscription()
    {
        if (taskDiscription is not { } panel)
        {
            return;
        }

        if (panel.Active)
        {
            CancelCalls(OpenTaskDiscription);
            panel.Hide();
            return;
        }

        panel.Show();
        taskText?.Value = CurrentLevel?.Discription ?? "";
        CallAfter(2, OpenTaskDiscription);
    }

    /// <summary>Shows the hint of one target, hiding the others.</summary>
    public void ShowHint(int index)
    {
        HideHints();
        if (tutorial.ElementAtOrDefault(index) is { } hint)
        {
            hint.Show();
        }
    }

    void HideHints()
    {
        foreach (var hint in tutorial)
        {
            hint.Hide();
        }
    }
}
