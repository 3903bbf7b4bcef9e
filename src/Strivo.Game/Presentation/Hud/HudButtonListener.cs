using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Presentation.Hud;

/// <summary>
/// The match HUD: it turns the on-screen stick and buttons into the ball's input flags and the shared sprint and power
/// switches, drains and shows the user's stamina, shows the shot bar while kick is held, spends power kicks, and shows the
/// score, the clock and the referee's notices. The match, its cut-scenes and its tutorial reach it through <see cref="share"/>.
/// </summary>
public sealed partial class HudButtonListener : Component
{
    public const string PassLabel = "PASS";
    public const string SlideLabel = "SLIDE";
    public const string CornerLabel = "CORNER";

    static readonly PerLaunch<HudButtonListener?> last = new(() => null);

    /// <summary>Stamina lost per second of play; scaled once at start by a draw in [0.7, 0.8], so a full bar lasts about a minute.</summary>
    public float staimnaDecreaseRate = 0.0241f;

    public float staimnaDecreseRateMultiplayerWhenSprinting = 1.5f;

    public Ball? sphere;

    public CoreGame? coreGame;

    public bool isSprintButtonPressed;

    // Widgets and texts, bound by the template.
    internal UiImage team1flag = null!;
    internal UiImage team2flag = null!;
    internal UiText team1NameText = null!;
    internal UiText team2nameText = null!;
    internal UiText scoreText = null!;
    internal UiText clockText = null!;
    internal SceneObject ScorerBarAndTime = null!;
    internal SceneObject shootPowerBar = null!;
    internal UiImage shootPower = null!;
    internal UiImage sprintBar = null!;
    internal UiText passLabel = null!;
    internal UiPanel passFace = null!;
    internal UiText PowerKickRemaining = null!;
    internal SceneObject powerSlider = null!;
    internal SceneObject powerKickButton = null!;
    internal UiButton sprintButton = null!;
    internal UiStick stick = null!;
    internal SceneObject notificationLabel = null!;
    internal UiText notificationText = null!;
    internal SceneObject pauseButton = null!;

    /// <summary>A map level's task, reopened over the stopped match.</summary>
    internal SceneObject challengeButton = null!;

    /// <summary>The stick and the buttons together, which stand aside while the teams walk out.</summary>
    internal SceneObject controls = null!;

    /// <summary>The five control widgets that <see cref="ChangeButtonState"/> shows and hides.</summary>
    public SceneObject Pass = null!;

    public SceneObject Kick = null!;

    public SceneObject Sprint = null!;

    public SceneObject switchbtn = null!;

    public SceneObject joystick = null!;

    /// <summary>The release-to-shoot button of a wound-up power shot; the ball shows it and the release hides it.</summary>
    public SceneObject powerButton = null!;

    bool hudWasTurnedOff;

    /// <summary>The score that the HUD last wrote, and its text.</summary>
    (int Home, int Away) shownScore;
    string? shownScoreText;

    public static HudButtonListener? share => last.Value.OrNull();

    /// <summary>The pass button's word: a corner to take, a pass to give, or a slide to win the ball back.</summary>
    public static string PassButtonLabel(CoreGame.InGameState state, bool userHoldsBall) => userHoldsBall
        ? state is CoreGame.InGameState.CORNER_CHASING or CoreGame.InGameState.CORNER_DOING or CoreGame.InGameState.CORNER_DOING_2 ? CornerLabel : PassLabel
        : SlideLabel;

    /// <summary>The stamina of the user's side, from 0 to 1; saved, so the revive offer can read it after a goal.</summary>
    public static float Stamina => GameConstants.GetRemaningStaimna();

    protected override void OnCreated() => last.Value = this;

    protected override void OnStarted()
    {
        GameConstants.SetRemaningStaimna(1);
        GameConstants.loadMySelectedTeam();
        var home = ControllerScript.team1Name ?? "";
        var away = ControllerScript.team2Name;
        Art.Widgets.Kit.ShowFlag(team1flag, home);
        Art.Widgets.Kit.ShowFlag(team2flag, away);
        team1NameText.Value = ShortName(home);
        team2nameText.Value = ShortName(away);
        staimnaDecreaseRate *= Chance.Range(0.7f, 0.8f);
        powerButton.Hide();
        powerSlider.Hide();
        shootPowerBar.Hide();
        notificationLabel.Hide();
        pauseButton.Active = Core.Menus.MenuNavigation.Exists(Core.Menus.InstantiateMenuManager.MenuType.PauseMenu);
        challengeButton.Active = GameModeManager.mode == GameModeManager.GameMode.WORLDMAP;
        PowerKickRemaining.Value = Count(GameConstants.getPowerKickRemaining());
        RefreshStamina();
        Connect();
        ShowControlsOutsideTheEntrance();
    }

    /// <summary>Stops the match under the level's intro; the intro's tap gives the time back.</summary>
    public void challengeButtonClicked() => Menus.ChallengeIntro.ChallengeVisuals.OpenOverMatch(this);

    protected override void OnDestroyed()
    {
        coreGame?.HudNotice -= OnNotice;
        if (frozenForPowerKick)
        {
            TimeScale.Release(this);
        }

        if (last.Value == this)
        {
            last.Value = null;
        }
    }

    protected override void OnFrame()
    {
        // The dialog's way out is watched first: the match stands still while it is open.
        WatchPowerKickDialog();
        Connect();
        PulseRelease();
        // Once the final summary is up nothing is played again: the controls, clock and pause would only show through it.
        if (coreGame is { isFullTime: true, state: CoreGame.InGameState.BREAK_TIME })
        {
            Object.Hide();
            return;
        }

        if (coreGame is null || sphere is null || coreGame.isGameEnd)
        {
            return;
        }

        ShowControlsOutsideTheEntrance();
        sphere.touchJoystick = joystick.IsActiveInScene ? stick.Axis : Vector2.Zero;
        FollowReferee(coreGame);
        ShowScore(coreGame);
        ShowShotBar(sphere);
        ShowPowerRun(sphere);
        RunSprint(coreGame);
        RefreshStamina();
    }

    /// <summary>The waiting power shot's button beats in real time, as play all but stands still behind it.</summary>
    void PulseRelease()
    {
        if (powerButton.Active)
        {
            powerButton.LocalScale = new Vector3(1 + 0.04f * MathF.Sin(Time.RealNow * 9));
        }
    }

    /// <summary>
    /// Nothing can be played during the walk-out, a goal's celebrations or its replays, so the corners stay clear for the
    /// picture. The walk-out's own panels name the teams, so the score bug gives them the top of the view until the kick-off.
    /// </summary>
    void ShowControlsOutsideTheEntrance()
    {
        var entrance = coreGame is { state: CoreGame.InGameState.START_TIME or CoreGame.InGameState.START_TIME2 };
        controls.Active = !entrance && coreGame is not { IsCelebratingGoal: true };
        if (ScorerBarAndTime.Parent is { } scoreBug && scoreBug.Active == entrance)
        {
            scoreBug.Active = !entrance;
        }
    }

    /// <summary>The HUD may start before the match that it serves, so it takes up the referee and the ball once they exist.</summary>
    void Connect()
    {
        if (coreGame is null && CoreGame.inGame is { } referee)
        {
            coreGame = referee;
            referee.HudNotice += OnNotice;
        }

        if (sphere is null && Ball.share is { } ball)
        {
            sphere = ball;
            ball.powerButton = powerButton;
        }
    }

    /// <summary>
    /// The referee turns the buttons off while the computer kicks off, and back on, without the switch button, after: Switch
    /// with false shows all but the switch button (Switch with true would leave only it, and the stick and kick gone).
    /// </summary>
    void FollowReferee(CoreGame referee)
    {
        if (referee.isHudTurnedOff != hudWasTurnedOff)
        {
            hudWasTurnedOff = referee.isHudTurnedOff;
            ChangeButtonState(hudWasTurnedOff ? buttonStates.None : buttonStates.Switch, hudWasTurnedOff);
        }

        var userHolds = sphere?.owner is { Tag: MatchTags.UserTeam };
        var label = PassButtonLabel(referee.state, userHolds);
        if (passLabel.Value != label)
        {
            passLabel.Value = label;
            MatchHud.ShowPassLook(passFace, label);
        }
    }

    void ShowScore(CoreGame referee)
    {
        // Written again only when the score changes: a new string every frame is garbage that a long match piles up.
        if (shownScore != (referee.score_local, referee.score_visiting) || !ReferenceEquals(scoreText.Value, shownScoreText))
        {
            shownScore = (referee.score_local, referee.score_visiting);
            scoreText.Value = shownScoreText = $"{referee.score_local}  -  {referee.score_visiting}";
        }

        if (ScorerTimeHUD.share is { } clock)
        {
            clockText.Value = clock.text;
        }
    }

    /// <summary>The bar shows while the user's holder charges a shot, coloured from calm to hot as it fills.</summary>
    void ShowShotBar(Ball ball)
    {
        if (ball.bShootButton && ball.owner is { Tag: MatchTags.UserTeam } holder && holder.Get<Player>() is { } shooter)
        {
            shootPowerBar.Show();
            var fill = shooter.barPosition / 100;
            shootPower.FillAmount = fill;
            shootPower.Tint = MatchHud.ShotColor(fill);
        }
        else
        {
            shootPowerBar.Hide();
            shootPower.FillAmount = 0;
        }
    }

    void RunSprint(CoreGame referee)
    {
        // A held button starts the sprint as soon as the footballer runs, so a key pressed before moving still counts.
        if (sprintButton.IsPressed && !isSprintButtonPressed)
        {
            sprintButtonPressed();
        }

        if (Stamina > 0)
        {
            ControllerScript.sprintEnabled = isSprintButtonPressed;
        }
        else
        {
            ControllerScript.sprintEnabled = isSprintButtonPressed = false;
        }

        if (referee.state == CoreGame.InGameState.PLAYING)
        {
            var rate = staimnaDecreaseRate * (ControllerScript.sprintEnabled ? staimnaDecreseRateMultiplayerWhenSprinting : 1);
            GameConstants.DecreaseRemaningStaimna(Time.Delta * rate);
        }
    }

    void RefreshStamina()
    {
        var stamina = Stamina;
        sprintBar.FillAmount = stamina;
        sprintBar.Tint = MatchHud.StaminaColor(stamina);
    }

    /// <summary>The first three letters, in capitals, as a broadcast shows a team.</summary>
    public static string ShortName(string team) => (team.Length > 3 ? team[..3] : team).ToUpperInvariant();

    static string Count(int kicks) => kicks.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
