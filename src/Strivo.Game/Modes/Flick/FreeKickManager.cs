using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.SessionRewards;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// The free-kick duel: ten alternating turns at one goal, the user flicking free kicks at the computer's keeper and then
/// keeping goal against the computer's. It keeps the clock and the turn timer, dresses the kicker and the keeper for the
/// side that shoots, paints the score and, after ten turns, hands the result to the match-end menu.
/// </summary>
public sealed partial class FreeKickManager : Component
{
    public enum FreeKickState { OnlyShoot = 0, OnlySave = 1, ShootWithHurdles = 2, ShootAndSave = 3, GameOver = 4 }

    public const string TutorialKey = "PennaltyTutorialDone";

    /// <summary>Fill of the turn timer lost each second: a full turn lasts 25 s, far longer than any computer shot takes.</summary>
    public const float DefaultTimerSpeed = 0.04f;

    const float TRANSFORM_TIME = 5;

    static readonly PerLaunch<bool> staked = new(() => false);

    static readonly PerLaunch<FreeKickManager?> shareInstance = new(() => null);

    public static FreeKickManager? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }
    public static int playerTurnsCount;
    public static int oponentTurnsCount;
    public static bool showSessionrewardinPenalty;

    public FreeKickState state;
    public int timeFactor = 1;
    public float timeMatch;
    public int minutes;
    public int seconds;
    public float timerSpeed = DefaultTimerSpeed;
    public bool isTurnTimerRunning;
    public bool isTurnMiss;
    public bool isControl = true;

    public SceneObject? playerKick;
    public SceneObject? goalKeeper;
    public SceneObject? FootballCore;
    public SceneObject? GoalFx;
    public SceneObject? pauseUI;

    public FlickHud? hud;

    /// <summary>The game was entered with coins at stake, as the lobby does; such a result goes back to the lobby.</summary>
    public static bool StakeTaken
    {
        get => staked.Value;
        set => staked.Value = value;
    }

    public static bool TutorialDone => Prefs.GetInt(TutorialKey) == 1;

    /// <summary>The clock at the start and whether a wall stands, from the map level; away from the map, 0 and none.</summary>
    public static (float Clock, bool Wall) LevelSettings() => FlickRoad.MapLevel is { } level ? (level.timePassed, level.freekickHurdles) : (0, false);

    protected override void OnCreated()
    {
        share = this;
        showSessionrewardinPenalty = !showSessionrewardinPenalty;
        GameConstants.gamePlayEnded = false;
    }

    protected override void OnDestroyed()
    {
        RunAfter.removeTasks(this);
        GameplayTimeManager.startCountingTime = false;
        if (share == this)
        {
            share = null;
        }
    }

    protected override void OnStarted()
    {
        FlickRoad.Practice = false;
        Shoot.TutorialState = 0;
        GameplayTimeManager.startCountingTime = true;
        GameConstants.SetPlayedFirstMatch(1);
        ShowPauseButton(TutorialDone);
        GoalFx = Presentation.Environment.EnvironmentScript.FindEnvObject(Art.Stadiums.EnvironmentObjectKind.Goal_RedUIVFX);
        playerTurnsCount = oponentTurnsCount = 0;
        hud?.ShowTeams(ControllerScript.team1Name ?? "", ControllerScript.team2Name);

        var (clock, wall) = LevelSettings();
        timeMatch = clock;
        timeFactor = ControllerScript.getGamePlayTimeFactor();
        DemoShoot.share?.IsWallKick = wall;

        state = FreeKickState.ShootAndSave;
        GoalKeeperLevel.share?.setLevel(1);
        changeState();
        StartTurnTimer(user: true);
        GameConstants.ComingFromFootballScene = true;
        var sound = SoundEffectManager.instance;
        sound?.stopMenuBackgroundSound();
        sound?.playMatchBackgroundSound();
        sound?.playWhislteSound();
    }

    public void SetState(FreeKickState value) => state = value;

    public FreeKickState GetState() => state;

    public void settingState()
    {
        state = FreeKickState.OnlySave;
        changeState();
    }

    public void changeState()
    {
        CancelCalls(LevelSet);
        CallAfter(0.1f, LevelSet);
    }

    public void SelectAllTextures() => changeState();

    public void StartGame() { }

    public void LevelSet()
    {
        var keeper = GoalKeeperInSwebbin.share;
        switch (state)
        {
            case FreeKickState.ShootAndSave:
                keeper?.turnCount = 0;
                GoalKeeperLevel.share?.setLevel(1);
                break;
            case FreeKickState.ShootWithHurdles:
                Shortcut(true);
                GoalKeeperLevel.share?.setLevel(1);
                break;
            case FreeKickState.OnlyShoot:
                Shortcut(true);
                GoalKeeperLevel.share?.setLevel(0);
                GameConstants.Log("my turn ");
                break;
            case FreeKickState.OnlySave:
                Shortcut(false);
                RunAfter.runAfter(this, DoShootAI, 4);
                GameConstants.Log("opponent turn ");
                break;
        }
    }

    void Shortcut(bool value)
    {
        GoalKeeperInSwebbin.share?.turnCount = 5;
        GoalKeeperHorizontalFly.share?.IsAIControl = value;
        SwitchCamera.share?.IsFront = value;
    }

    public void DoShootAI()
    {
        playerKick?.Get<Animator>()?.Speed = 1;
        SoundEffectManager.instance?.playPowerKickSound();
        ShootAI.shareAI?.shoot(ShootAI.Direction.Both, 0.4f, 0.4f);
        RunAfter.runAfter(this, DoShootAI, 8);
    }

    protected override void OnFrame()
    {
        timeMatch += Time.Delta * TRANSFORM_TIME * timeFactor;
        var t = (int)timeMatch * 100;
        (minutes, seconds) = (t / 6000, t % 6000 / 100);
        hud?.ShowClock(minutes, seconds);

        if (!isTurnTimerRunning || !TutorialDone || hud is null)
        {
            return;
        }

        if (hud.TurnFill > 0)
        {
            hud.TurnFill -= timerSpeed * Time.Delta;
        }

        if (hud.TurnFill <= 0)
        {
            isTurnTimerRunning = false;
            if (GoalKeeperInSwebbin.share is not { } keeper)
            {
                return;
            }

            if (keeper.turnCount < GoalKeeperInSwebbin.LastTurn)
            {
                isTurnMiss = true;
                keeper.nextTurn();
            }
            else
            {
                keeper._Finalize();
            }
        }
    }

    public void pauseButtonClicked()
    {
        if (Time.Scale <= 0)
        {
            return;
        }

        pauseUI = Core.Menus.MenuNavigation.Open(Core.Menus.InstantiateMenuManager.MenuType.PauseMenu);
        ShowPauseButton(false);
    }

    /// <summary>The instruction panel goes; the time scale is the slow motion's to give back, not this panel's.</summary>
    public void disbaleMidChallenge() => hud?.HideInstructions();
}
