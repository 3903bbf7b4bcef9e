using Strivo.Art.Clips;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// Runs one training level: its objectives one after another, each a fresh copy of its course played in attempts. It
/// keeps the counters, puts the footballer, the ball and the props back at each attempt, counts the first success or
/// failure that ends it and plays the timed end of the attempt and of the level. The ball, the footballer and the HUD's
/// clock report; nothing here detects a goal or a mistake.
/// </summary>
public sealed partial class ChallengeManager : Component
{
    const float AiPlacementDelay = 0.2f;
    const float PassCompletionDelay = 1;
    const float WinDelay = 0.5f;
    const float LossDelay = 1.2f;
    const float MenuDelay = 0.5f;
    const float StarterPackDelay = 1;

    static readonly OnlyInstance<ChallengeManager> mInstance = new();

    public int currentPass;
    public ChallengeUiManager? uiManager;
    public bool isChallengeEnd;
    public bool isChallengPaused;
    public SceneObject? playerObject;
    public ThirdPersonCharacter? playerControler;
    public ThirdPersonUserControl? playerInput;
    public TrainingCamera? playerCam;
    public ChallengeBall? ball;
    public SceneObject? ballPoint;
    public List<playerPositions> positions = [];
    public int allowedAttempts = 5;
    public int totalObjectives = 3;
    public int currentAttempt;
    public int currentObjective;
    public readonly List<SceneObject> hittedObjects = [];
    public readonly List<SceneObject> cashObjects = [];
    public IReadOnlyList<ChallengeLevels> challengeLevels = [];
    public ChallengeLevelSettings? currentLevelSettings;
    public int currentLevel;
    public SceneObject? newLevelSpawned;
    public bool tutShown;
    public bool isFirst;
    public bool IsSpawned;
    public bool isIncremented;

    public static ChallengeManager? instance => mInstance.Value;

    /// <summary>Raised as a level ends, with whether it was won; the bots and the tests read the outcome here.</summary>
    public static event Action<ChallengeUiManager.ChallengeFinalStatus>? LevelEnded;

    /// <summary>Before the spawner, so that the spawner finds the running manager.</summary>
    public override int Order => -20;

    public bool IsTutorialMode => GameModeManager.mode == GameModeManager.GameMode.CHALLENGES_TUTORIAL;

    /// <summary>The 0-based step of the training-and-challenges sequence being played.</summary>
    public static int SequenceLevel => TnCProgress.GetTnCToPlay();

    public int GetCurrentAttempts() => currentAttempt;

    public void SetCurrentAttempts(int attempts) => GameConstants.currentAttempts = currentAttempt = attempts;

    public int GetCurrentObjective() => currentObjective;

    public void SetCurrentObjective(int objective) => GameConstants.currentObjective = currentObjective = objective;

    public int GetTotalObjectives() => totalObjectives;

    public int GetTotalAttemptsAllowed() => allowedAttempts;

    public bool isChallengeEnded() => isChallengeEnd;

    public void setChallengeEnd(bool ended) => isChallengeEnd = ended;

    public bool IsChallengePaused() => isChallengPaused;

    public void SetChallengePaused(bool paused) => isChallengPaused = paused;

    public ChallengeLevelSettings? GetCurrentLevelSettings() => currentLevelSettings;

    public int GetCurrentLevel() => currentLevel;

    public int GetTotalChallengeLevels() => challengeLevels.Count;

    /// <summary>Whether reports are turned away: the attempt has ended, the pause menu is open or the trainer waits for a tap.</summary>
    public bool IsStopped => isChallengeEnd || isChallengPaused || HeldByTrainer;

    public ChallengesPlayer? CurrentPlayer => playerObject?.Get<ChallengesPlayer>();

    protected override void OnCreated()
    {
        mInstance.Claim(this);
        tutShown = false;
        ShowLevelStadium();
    }

    /// <summary>
    /// A level from the list or the sequence stands in its own stadium, switched while the loading overlay still covers the
    /// screen; a continent's level keeps the continent's, and the tutorial the one the first launch chose.
    /// </summary>
    static void ShowLevelStadium()
    {
        if (GameModeManager.mode != GameModeManager.GameMode.CHALLENGES || Menus.Challenges.ChallengesMapMenu.PlayingContinent)
        {
            return;
        }

        var levels = TrainingLevelsContent.Levels;
        var level = levels[Math.Clamp(GameConstants.GetCurrentChallengeToPlay(), 0, levels.Count - 1)];
        LevelsManager.instance?.Environment?.Switch(level.environment);
    }

    protected override void OnStarted()
    {
        ThirdPersonCharacter.onJoystickMove += OnJoystickMoving_LVL1;
        GameConstants.gamePlayEnded = false;
        Physics.IgnoreLayerCollision(ChallengeTags.PlayersLayer, ChallengeTags.PlayersLayer, ignore: false);
    }

    protected override void OnDestroyed()
    {
        ThirdPersonCharacter.onJoystickMove -= OnJoystickMoving_LVL1;
        Physics.IgnoreLayerCollision(ChallengeTags.PlayersLayer, ChallengeTags.PlayersLayer, ignore: true);
    }

    protected override void OnFrame()
    {
        if (currentLevelSettings is { hasTutorial: true } settings && playerControler?.moveValue is { } move && (move.X > 0 || move.Y > 0 || move.Z > 0))
        {
            settings.hasTutorial = false;
        }
    }

    /// <summary>Prepares the level and spawns the current objective.</summary>
    public void InitLevel()
    {
        if (IsTutorialMode)
        {
            IsSpawned = false;
            allowedAttempts = 1000;
            uiManager?.ShowHeaderAndControls(false);
            challengeLevels = TrainingLevelsContent.Tutorials;
            currentLevel = Math.Clamp(GameConstants.GetCurrentTutorialChallengesToPlay(), 0, challengeLevels.Count - 1);
            StartTutorial();
        }
        else
        {
            var step = TnCProgress.GetTnCToPlay();
            Menus.ChallengeIntro.ProgressBarListener.UpdateProgress(step + 1, step + 2, currentObjective);
            if (!tutShown)
            {
                // The level's intro names it and its task; its tap gives the controls back.
                tutShown = true;
                uiManager?.ShowHeaderAndControls(false);
                Services.Ads.AdsManager.instance?.Showbanner();
                InstantiateMenuManager.instance?.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.ChallengesInstructionMenu);
            }

            challengeLevels = TrainingLevelsContent.Levels;
            currentLevel = Math.Clamp(GameConstants.GetCurrentChallengeToPlay(), 0, challengeLevels.Count - 1);
            allowedAttempts = GameConstants.totalAttempts;
        }

        GameConstants.currentObjective = currentObjective;
        GameConstants.currentAttempts = currentAttempt;
        totalObjectives = GameConstants.totalObjectives;
        CreateCurrentLevel(currentLevel);
    }

    /// <summary>Spawns the course of the current objective of a level and starts its first attempt.</summary>
    public void CreateCurrentLevel(int level)
    {
        var courses = challengeLevels[level].level_SettingsObject;
        newLevelSpawned = Stage.Spawn(courses[Math.Min(currentObjective, courses.Length - 1)]());
        LevelsManager.instance?.curModeObjects.Add(newLevelSpawned);
        currentLevelSettings = newLevelSpawned.Require<ChallengeLevelSettings>();
        var settings = currentLevelSettings;
        positions = settings.positions;
        playerControler = playerObject?.Get<ThirdPersonCharacter>();
        playerInput = playerObject?.Get<ThirdPersonUserControl>();
        playerControler?.SetPlayerCanMove(settings.playerCanMove);
        playerControler?.SetPlayerCanTurn(settings.playerCanMove || settings.controlsType.Rotates);
        uiManager?.UpdateObjectives();
        uiManager?.UpdateAttempts();
        if (CurrentPlayer is { } player)
        {
            player.isPassingLevel = settings.isPassingLevel;
            player.power = 2000;
            player.heightLimit = settings.ballHeight;
        }

        // Whatever the course holds, a shot's base power is this.
        settings.ballForce = 2000;
        if (playerControler is { } controller)
        {
            controller.m_MovingTurnSpeed = settings.PlayerMovingTurnSpeed;
            controller.m_StationaryTurnSpeed = settings.PlayerStationaryTurnSpeed;
        }

        if (!IsTutorialMode)
        {
            uiManager?.SetupControls();
        }

        if (settings.hasPlayer && !isFirst)
        {
            isFirst = true;
            // The team-mates of the course before are destroyed in this frame but still found; only the live ones count.
            settings.aiPlayersinLevel = [.. Stage.FindAllByTag(ChallengeTags.Opponent).Where(mate => !mate.IsDestroyed)];
        }

        ResetPlayer();
        CallAfter(AiPlacementDelay, SetAIPlayerPositions);
    }

    /// <summary>Starts an attempt: HUD, footballer, ball, props and camera back to the start.</summary>
    public void ResetPlayer()
    {
        var settings = currentLevelSettings!;
        var controls = settings.controlsType;
        uiManager?.ResetPowerAndSprint();
        SkipButtonListener.DestroySkipButton();
        var player = CurrentPlayer;
        if (player is not null)
        {
            player.canLookAtTarget = false;
            if (settings.shootTarget is { } target)
            {
                player.lookAtTargetObject = target;
            }

            if (player.lookAtTargetObject is not null)
            {
                player.canLookAtTarget = controls.joystickControls == ControlsType.Joystick_Type.None && controls.buttonControls == ControlsType.ButtonType_Type.ShootOnly;
            }
        }

        if (!IsTutorialMode && currentAttempt >= 3 && Prefs.GetInt(SkipKey(SequenceLevel)) == 0)
        {
            SkipButtonListener.Spawn();
        }

        if (controls.ShowsShoot)
        {
            settings.enableShootCollider?.Show();
        }

        if (controls.ShowsSprint)
        {
            settings.enableSprintCollider?.Show();
        }

        Core.Audio.SoundEffectManager.instance?.playWhislteSound();
        if (settings.StartPointOf(currentObjective) is { } start && playerObject is not null)
        {
            playerControler?.Place(start.Position, start.Rotation);
        }

        isIncremented = false;
        var animator = playerObject?.Get<Animator>();
        animator?.SetBool(ChallengeFootballerAnimations.Win, false);
        animator?.SetBool(ChallengeFootballerAnimations.Lose, false);
        if (ball is not null)
        {
            ball.owner = ballPoint;
            ball.Stop();
            ball.ShowTrail(false);
        }

        if (player is not null)
        {
            player.power = settings.ballForce;
            player.isBallShooted = false;
            player.isPassedSprint = false;
            player.isPassingThroughSprint = false;
        }

        currentPass = 0;
        player?.EnableTutorialPass();
        uiManager?.StartClock(settings.hasTime, settings.timefactor);
        TintZone(settings.challengeSprintImage, ZoneColors.Idle);
        TintZone(settings.challengeShootImage, ZoneColors.Idle);
        playerControler?.SetMoveSpeedMultiplier(1);
        playerControler?.SetAnimSpeedMultiplier(1);
        if (!settings.disableEndImageonAwake && settings.challengeEndImage is { Active: false } marker && !isChallengeEnd)
        {
            marker.Show();
        }

        if (!IsTutorialMode)
        {
            uiManager?.SetupControls();
        }

        player?.playerAim?.Active = controls.joystickControls == ControlsType.Joystick_Type.HorizontalRotateJoystick;
        playerCam?.Follow(ball?.Object);
        if (hittedObjects.Count > 0)
        {
            ResetHittedCones();
        }

        if (cashObjects.Count > 0)
        {
            ResetCashObjects();
        }

        if (player?.isPassingLevel == true)
        {
            for (var i = 0; i < settings.aiPlayersinLevel.Count && i < settings.aiPlayerPosition.Length; i++)
            {
                settings.aiPlayersinLevel[i].Get<ThirdPersonCharacter>()?.Place(settings.aiPlayerPosition[i].Position, settings.aiPlayerPosition[i].Rotation);
            }
        }

        if (settings.ObjectiveDifferentPositions.Length > 0 && settings.challengeEndImage is { } end)
        {
            var spot = settings.ObjectiveDifferentPositions[currentObjective < settings.ObjectiveDifferentPositions.Length ? currentObjective : 0].Position;
            end.Position = new Vector3(spot.X, end.Position.Y, spot.Z);
        }

        uiManager?.SetPowerWindow(settings);
        if (controls is { joystickControls: ControlsType.Joystick_Type.None, buttonControls: ControlsType.ButtonType_Type.ShootOnly })
        {
            playerControler?.SetMoveSpeedMultiplier(0);
        }
    }

    /// <summary>Puts the AI team-mates on their spots.</summary>
    public void SetAIPlayerPositions()
    {
        if (currentLevelSettings is not { hasPlayer: true } settings)
        {
            return;
        }

        for (var i = 0; i < settings.aiPlayersinLevel.Count && i < settings.aiPlayerPosition.Length; i++)
        {
            var spot = settings.aiPlayerPosition[i];
            settings.aiPlayersinLevel[i].Get<ThirdPersonCharacter>()?.Place(spot.Position, spot.Rotation);
        }
    }

    public void IncrementObjective()
    {
        if (!isIncremented)
        {
            isIncremented = true;
            SetCurrentObjective(currentObjective + 1);
        }
    }

    public void IncrementAttempt()
    {
        if (!isIncremented)
        {
            isIncremented = true;
            SetCurrentAttempts(currentAttempt + 1);
        }
    }

    /// <summary>A success reported by the ball or the footballer: counted once, then the attempt ends as won.</summary>
    public void ReportSuccess()
    {
        if (IsStopped)
        {
            return;
        }

        IncrementObjective();
        StartAttemptComplete();
        Celebrate();
    }

    /// <summary>A failure reported by the ball, the footballer or the clock: counted once, then the attempt ends as lost.</summary>
    public void ReportFailure()
    {
        if (IsStopped)
        {
            return;
        }

        IncrementAttempt();
        StartAttemptFailed();
        playerObject?.Get<Animator>()?.SetBool(ChallengeFootballerAnimations.Lose, true);
    }

    public void AddhittedObjects(SceneObject prop)
    {
        if (!hittedObjects.Contains(prop))
        {
            hittedObjects.Add(prop);
        }
    }

    public IReadOnlyList<SceneObject> GethittedObjects() => hittedObjects;

    public void AddCashObjects(SceneObject coin)
    {
        if (!cashObjects.Contains(coin))
        {
            cashObjects.Add(coin);
        }
    }

    public IReadOnlyList<SceneObject> GetCashObjects() => cashObjects;

    public void ResetHittedCones()
    {
        foreach (var prop in hittedObjects)
        {
            prop.Get<ResetObject>()?.Restore();
        }

        hittedObjects.Clear();
    }

    public void ResetCashObjects()
    {
        foreach (var coin in cashObjects)
        {
            coin.Get<ChallengesCoins>()?.ResetCoin();
        }

        cashObjects.Clear();
    }

    public void OnTutorialDone() => currentLevelSettings?.hasTutorial = false;

    /// <summary>The preference key that marks a sequence step as won or skipped, so that its skip is no longer offered.</summary>
    public static string SkipKey(int sequenceLevel) => "Skip_" + sequenceLevel;

    void Celebrate()
    {
        var animator = playerObject?.Get<Animator>();
        animator?.SetFloat(ChallengeFootballerAnimations.BlendCeleb, Chance.Range(0, 3));
        animator?.SetBool(ChallengeFootballerAnimations.Win, true);
    }

    static void TintZone(MeshRenderer? zone, Color color)
    {
        zone?.Material.Color = color;
    }
}
