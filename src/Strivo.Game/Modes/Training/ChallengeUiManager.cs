/*
 * Drives the HUD of a training level, from the first attempt to the results. OnStarted hides what
 * is not needed yet, SetupControls, SetPowerWindow and StartClock fit the HUD to the objective's
 * settings, and OnFrame turns input into play. An attempt's end goes through OnAttemptComplete or
 * OnAttemptFailed to the attempt dialog, whose button runs the stored continueAction: the course
 * is rebuilt, or the tutorial moves on. OnChallengeEnd shows the results of the whole level, from
 * which the player restarts, skips, continues or quits. The counts live in the ChallengeManager
 * and are read from it whenever they are shown.
 */
using Strivo.Art.Clips;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// The HUD of a training level: the stick and the buttons the objective offers, the charged shot, the pass and the
/// sprint with their bars, the attempt clock, the counters, the attempt dialog and the actions behind its buttons.
/// </summary>
public sealed partial class ChallengeUiManager : Component
{
    /// <summary>
    /// PAUSED is no outcome: it lets the pause reuse the results dialog with its own title and
    /// group of buttons.
    /// </summary>
    public enum ChallengeFinalStatus
    {
        SUCCESS = 0,
        FAILED = 1,
        PAUSED = 2,
    }

    public enum ChallengeDialogMode
    {
        Complete = 0,
        Failed = 1,
    }

    /// <summary>Per second, of the power bar and of the sprint bar: either runs its length in half a second.</summary>
    public const float fillingFactor = 2;

    /// <summary>The power bar's track in interface units; the window's markers stand at their share of it.</summary>
    public const float PowerBarWidth = 210;

    /// <summary>
    /// These references hold null until they are assigned. OnStarted uses the dialogs, bars and
    /// fingers without a check, so they must be set before it runs.
    /// </summary>
    public SceneObject GameHeader = null!;
    public UiText titleText = null!;
    public UiText discriptionText = null!;
    public UiText attemptsText = null!;
    public UiText objectiveText = null!;
    public SceneObject challengeModeControls = null!;
    public SceneObject AttemptDialog = null!;
    public UiText attemptDialogTitleText = null!;
    public UiPanel attemptDialogBand = null!;
    public SceneObject joystick = null!;
    public SceneObject shootButton = null!;
    public SceneObject passButton = null!;
    public SceneObject SprintButton = null!;
    public SceneObject powerUIObject = null!;
    public UiImage powerImageFiller = null!;
    public SceneObject powerMarkerLow = null!;
    public SceneObject powerMarkerHigh = null!;
    public SceneObject powerWindow = null!;
    public SceneObject sprintUIObject = null!;
    public UiImage sprintImageFiller = null!;
    public SceneObject clockObject = null!;
    public UiImage clockFiller = null!;
    public SceneObject displayEndMsg = null!;
    public UiText endmsgtext = null!;
    public SceneObject pauseButton = null!;
    public SceneObject resultsDialog = null!;
    public UiText resultsTitle = null!;
    public UiText resultsLevel = null!;
    public UiText resultsObjectives = null!;
    public UiText resultsAttempts = null!;
    public SceneObject resultsWon = null!;
    public SceneObject resultsLost = null!;
    public SceneObject resultsPaused = null!;
    public SceneObject joystickFinger = null!;
    public SceneObject shootnPassFinger = null!;

    /// <summary>
    /// Set as the kick is triggered; while it stands, OnFrame returns before the clock, the sprint,
    /// the pass and the charge.
    /// </summary>
    public bool isShooting;
    /// <summary>
    /// Goes false when the bar runs empty and true again once the refill passes 0.1, which stops a
    /// sprint in tiny bursts.
    /// </summary>
    public bool canSprint = true;
    public bool isTimer;
    /// <summary>
    /// The share of the clock spent per second: 0.2 empties a full clock in 5 seconds.
    /// </summary>
    public float clockFillerFactor = 0.2f;
    public float clockFill = 1;
    public bool isSprintPressed;
    /// <summary>
    /// Guards the charge against a repeated press, and tells HidePowerBar that a new charge has
    /// begun.
    /// </summary>
    public bool Ispressed;
    public bool isPassPressed;
    /// <summary>
    /// Set by each frame of charging and needed for the kick, so clearing it in OnContinueObjective
    /// drops a charge left from the attempt before.
    /// </summary>
    public bool hasPower;
    /// <summary>
    /// Keeps a second result from replacing the one on screen; PauseGame clears it again because a
    /// pause is not the end.
    /// </summary>
    public bool isDialogShowed;
    /// <summary>
    /// Runs from 0 to 1 but may pass 1 for a frame, so cap it before using it as an image's fill.
    /// </summary>
    public float powerFill;
    public float sprintFill = 1;

    /// <summary>
    /// Chosen by ShowAttemptDialog each time it opens; until then it is null and the button does
    /// nothing.
    /// </summary>
    Action? continueAction;

    /// <summary>
    /// Looked up afresh on each read and possibly null, so methods that need it several times take
    /// a local copy first.
    /// </summary>
    ChallengeManager? Manager => ChallengeManager.instance;

    ChallengeLevelSettings? Settings => Manager?.currentLevelSettings;

    protected override void OnStarted()
    {
        powerFill = 0;
        sprintFill = 1;
        AttemptDialog.Hide();
        resultsDialog.Hide();
        displayEndMsg.Hide();
        powerUIObject.Hide();
        sprintUIObject.Hide();
        clockObject.Hide();
        joystickFinger.Hide();
        shootnPassFinger.Hide();
        if (GameModeManager.mode == GameModeManager.GameMode.CHALLENGES_TUTORIAL)
        {
            GameHeader.Hide();
        }

        // A negative stored step counts as 0, so the title starts at 1; a stored 4 reads as 5.
        var step = Math.Max(0, TnCProgress.GetTnCToPlay()) + 1;
        titleText.Value = GameModeManager.mode == GameModeManager.GameMode.CHALLENGES_TUTORIAL ? "TRAINING" : "TRAINING : " + step;
    }

    /// <summary>The header, the description and the controls together: hidden while a dialog or the end of an attempt holds the screen.</summary>
    public void ShowHeaderAndControls(bool show)
    {
        // The tutorial's header stays hidden even when the controls return, which also keeps
        // RunClock from counting there.
        GameHeader.Active = show && GameModeManager.mode != GameModeManager.GameMode.CHALLENGES_TUTORIAL;
        challengeModeControls.Active = show;
    }

    /// <summary>Shows the stick and the buttons that the objective offers.</summary>
    public void SetupControls()
    {
        if (Settings is not { } settings)
        {
            return;
        }

        discriptionText.Value = settings.level_Discription;
        var controls = settings.controlsType;
        joystick.Active = controls.joystickControls != ControlsType.Joystick_Type.None;
        switch (controls.buttonControls)
        {
            case ControlsType.ButtonType_Type.None:
                shootButton.Hide();
                passButton.Hide();
                break;
            case ControlsType.ButtonType_Type.ShootOnly:
                // An objective that teaches the shot starts with the button hidden;
                // ShowTutorialControls can bring it up when the lesson reaches it.
                shootButton.Active = !settings.hasShootTutorial;
                passButton.Hide();
                break;
            case ControlsType.ButtonType_Type.PassOnly:
                shootButton.Hide();
                passButton.Show();
                break;
            case ControlsType.ButtonType_Type.PassNShoot:
                shootButton.Show();
                passButton.Show();
                break;
            case ControlsType.ButtonType_Type.ShootNSprint:
                shootButton.Active = !settings.hasShootTutorial;
                SprintButton.Active = !settings.hasSprintTutorial;
                break;
            case ControlsType.ButtonType_Type.SprintOnly:
                // The course before may have left its shoot or pass button up; a sprint course offers neither.
                shootButton.Hide();
                passButton.Hide();
                SprintButton.Active = !settings.hasSprintTutorial;
                break;
        }

        // The cases without a sprint do not touch this button, so one left up by the course before
        // is hidden here.
        if (!controls.ShowsSprint)
        {
            SprintButton.Hide();
        }
    }

    public void UpdateObjectives() => objectiveText.Value = $"{Manager?.currentObjective ?? 0} / {Manager?.totalObjectives ?? 0}";

    public void UpdateAttempts() => attemptsText.Value = $"{Manager?.currentAttempt ?? 0} / {Manager?.allowedAttempts ?? 0}";

    /// <summary>
    /// Restores the full sprint bar and the empty power bar in fields and flags alike, since
    /// OnFrame works from the fields and not from the images.
    /// </summary>
    public void ResetPowerAndSprint()
    {
        powerFill = 0;
        powerImageFiller.FillAmount = 0;
        Ispressed = false;
        sprintFill = 1;
        isSprintPressed = false;
        canSprint = true;
        Manager?.playerInput?.isSprinting = false;
    }

    public void StartClock(bool hasTime, float factor)
    {
        // The factor is the share lost per second, so 0.1 gives 10 seconds. Fill and image are set
        // together because RunClock redraws the image only while it counts.
        isTimer = hasTime;
        clockFill = 1;
        clockFillerFactor = factor;
        clockObject.Active = hasTime;
        clockFiller.FillAmount = 1;
    }

    /// <summary>The two markers of the power bar: the window's bounds when the objective has one, else one mark in the middle.</summary>
    public void SetPowerWindow(ChallengeLevelSettings settings)
    {
        powerMarkerLow.Show();
        if (settings.hasPowerRanges)
        {
            powerMarkerHigh.Show();
            powerWindow.Show();
            // The bounds are shares of the bar: 0.4 and 0.6 give 84 and 126, so the window starts
            // at 84 and is 42 wide.
            var (low, high) = (settings.GetMinBallForce() * PowerBarWidth, settings.GetMaxBallForce() * PowerBarWidth);
            PlaceMarker(powerMarkerLow, low);
            PlaceMarker(powerMarkerHigh, high);
            var window = powerWindow.Require<UiRect>();
            window.Size = window.Size with { X = high - low };
            powerWindow.LocalPosition = powerWindow.LocalPosition with { X = low };
        }
        else
        {
            powerMarkerHigh.Hide();
            powerWindow.Hide();
            // With no window the low marker serves as the middle mark, at 105 of 210.
            PlaceMarker(powerMarkerLow, PowerBarWidth / 2);
        }
    }

    /// <summary>
    /// Changes X alone, so a marker keeps its height and depth; a mark at 105 is placed at 103.
    /// </summary>
    static void PlaceMarker(SceneObject marker, float x) => marker.LocalPosition = marker.LocalPosition with { X = x - 2 };

    /// <summary>
    /// Changes the picture only; powerFill, from which OnFrame charges and kicks, stays as it is.
    /// </summary>
    public void ShowPower(float fill) => powerImageFiller.FillAmount = fill;

    public void EmptyPower()
    {
        // The charge is gone at once, but the image keeps its last fill for 0.6 seconds, so the
        // player can still read it.
        powerFill = 0;
        CallAfter(0.6f, HidePowerBar);
    }

    void HidePowerBar()
    {
        // A press made during the delay owns the bar by now, and hiding it would take away a
        // charge in progress.
        if (!Ispressed)
        {
            powerUIObject.Hide();
            powerImageFiller.FillAmount = 0;
        }
    }

    /// <summary>
    /// Asking for the button is not enough: it stays hidden when the objective offers no pass or
    /// there are no settings.
    /// </summary>
    public void ShowPassButton(bool show) => passButton.Active = show && (Settings?.controlsType.ShowsPass ?? false);

    public void HideAttemptDialog() => AttemptDialog.Hide();

    public void OnAttemptComplete()
    {
        ShowHeaderAndControls(false);
        // Only a lasting marker is recoloured; a destroyable one is left alone here, while a
        // failure hides it.
        if (Settings?.challengeEndImage is { } marker && !Settings.IsEndImageDestroyable)
        {
            marker.Get<MeshRenderer>()?.Material.Color = ZoneColors.Won;
        }

        ShowAttemptDialog(ChallengeDialogMode.Complete);
    }

    public void OnAttemptFailed()
    {
        ShowHeaderAndControls(false);
        if (Settings?.challengeEndImage is { } marker)
        {
            if (Settings.IsEndImageDestroyable)
            {
                marker.Hide();
            }
            else
            {
                marker.Get<MeshRenderer>()?.Material.Color = ZoneColors.Lost;
            }
        }

        ShowAttemptDialog(ChallengeDialogMode.Failed);
    }

    public void ShowAttemptDialog(ChallengeDialogMode mode)
    {
        AttemptDialog.Show();
        var tutorial = GameModeManager.mode == GameModeManager.GameMode.CHALLENGES_TUTORIAL;
        if (mode == ChallengeDialogMode.Failed)
        {
            // These zone images need not exist in every course, hence the null checks along the
            // chain.
            Settings?.challengeSprintImage?.Material.Color = ZoneColors.Failed;
            Settings?.challengeShootImage?.Material.Color = ZoneColors.Failed;
            attemptDialogBand.Look = new PanelLook(Art.Theme.Palette.Danger, Art.Theme.Palette.Danger.Darker(0.25f), Color.Clear);
            UpdateAttempts();
            // A failure repeats the same objective in both modes; only a success in the tutorial
            // leads on to another level.
            continueAction = OnContinueObjective;
            attemptDialogTitleText.Value = "FAILED";
            return;
        }

        attemptDialogBand.Look = new PanelLook(Art.Theme.Palette.Go, Art.Theme.Palette.Go.Darker(0.25f), Color.Clear);
        UpdateObjectives();
        // A tutorial level is won by a single success, so its button moves to the next level;
        // elsewhere it starts the next objective.
        continueAction = tutorial ? ContinueChallenge : OnContinueObjective;
        attemptDialogTitleText.Value = tutorial ? "SUCCESS" : $"SUCCESS {Manager?.currentObjective} / {Manager?.totalObjectives}";
    }

    public void ShowEndMessage(ChallengeDialogMode mode)
    {
        displayEndMsg.Show();
        endmsgtext.Value = mode == ChallengeDialogMode.Complete ? "Success" : "Failed";
    }

    public void HideEndMessage() => displayEndMsg.Hide();

    /// <summary>The attempt dialog's button.</summary>
    public void ContinuePressed() => continueAction?.Invoke();

    /// <summary>The next attempt, or the next objective: the course is built afresh.</summary>
    public void OnContinueObjective()
    {
        hasPower = false;
        powerFill = 0;
        powerUIObject.Hide();
        AttemptDialog.Hide();
        if (Manager is not { } manager)
        {
            return;
        }

        var tutorial = manager.IsTutorialMode;
        // Outside the tutorial, 3 of 3 objectives or the last allowed attempt ends the level: the
        // dialog is closed but nothing is rebuilt. The tutorial may be retried without limit.
        if (!tutorial && (manager.currentObjective >= manager.totalObjectives || manager.currentAttempt >= manager.allowedAttempts))
        {
            return;
        }

        ShowHeaderAndControls(true);
        manager.isChallengeEnd = false;
        SpawnChallengePlayer.instance?.Rebuild();
        // SaveObjectives stores only a higher count, so a restart from 0 does not lower the
        // progress on the map.
        ChallengeProgress.SaveObjectives(manager.currentObjective);
    }

    public void RestartChallenge()
    {
        resultsDialog.Hide();
        // Both counts must be zero before OnContinueObjective, which would otherwise return at its
        // limit check and leave the course as it was.
        Manager?.SetCurrentAttempts(0);
        Manager?.SetCurrentObjective(0);
        UpdateAttempts();
        UpdateObjectives();
        OnContinueObjective();
    }

    /// <summary>After a won or skipped level: on to the next tutorial level, or home.</summary>
    public void ContinueChallenge()
    {
        resultsDialog.Hide();
        AttemptDialog.Hide();
        if (Manager is not { } manager)
        {
            return;
        }

        if (manager.IsTutorialMode)
        {
            manager.isChallengeEnd = false;
            // Levels count from 0: with four of them, level 2 leads to 3, and level 3 finishes the
            // tutorial.
            if (manager.currentLevel < manager.challengeLevels.Count - 1)
            {
                // The next level must be stored before Rebuild, so that it is in place when the
                // course is built.
                GameConstants.SetCurrentTutorialChallengesToPlay(manager.currentLevel + 1);
                manager.SetCurrentObjective(0);
                manager.SetCurrentAttempts(0);
                ShowHeaderAndControls(true);
                SpawnChallengePlayer.instance?.Rebuild();
                return;
            }

            manager.FinishTutorial();
            return;
        }

        // The state is set before the load, so that it already stands when the main menu comes up.
        MenuManager.state = MenuManager.MenuState.WELCOME;
        LevelsManager.instance?.LoadMainMenu();
    }

    /// <summary>
    /// The results' paid skip after a failure: the level counts as passed for its coins. The sequence's own keys move too,
    /// so that the list opens the next step and no longer offers this one's skip.
    /// </summary>
    public void SkipLevel()
    {
        // Checked before anything is changed, so a refused skip costs nothing; a player with
        // exactly the price may skip and is left with 0 coins.
        if (Manager is not { } manager || GameConstants.getCoins() < GameConstants.challengeSkipCoins)
        {
            return;
        }

        // currentLevel counts from 0 and the request from 1, so skipping level 0 asks for 2, the
        // step after it.
        var requested = manager.currentLevel + 2;
        GameConstants.SetChallengeRequestedLevel(requested);
        // Raised only, so skipping an early level again does not lock later ones.
        if (GameConstants.GetChallengeTotalLevelUnlocked() < requested)
        {
            GameConstants.SetChallengeTotalLevelUnlocked(requested);
        }

        GameConstants.updateCoins(GameConstants.getCoins() - GameConstants.challengeSkipCoins);
        ChallengeManager.MarkPassed();
        ContinueChallenge();
    }

    public void QuitChallenge()
    {
        resultsDialog.Hide();
        MenuManager.state = MenuManager.MenuState.WELCOME;
        LevelsManager.instance?.LoadMainMenu();
    }

    /// <summary>The results of a whole level, with the ways on that its outcome offers.</summary>
    public void OnChallengeEnd(ChallengeFinalStatus status)
    {
        // The first status to arrive wins; later calls are ignored while the flag stands.
        if (isDialogShowed || Manager is not { } manager)
        {
            return;
        }

        isDialogShowed = true;
        ShowHeaderAndControls(false);
        resultsTitle.Value = status == ChallengeFinalStatus.PAUSED ? "PAUSED" : "RESULTS";
        resultsLevel.Value = Settings?.level_Name ?? "";
        resultsObjectives.Value = $"{manager.currentObjective} / {manager.totalObjectives}";
        resultsAttempts.Value = $"{manager.currentAttempt} / {manager.allowedAttempts}";
        resultsWon.Active = status == ChallengeFinalStatus.SUCCESS;
        resultsLost.Active = status == ChallengeFinalStatus.FAILED;
        resultsPaused.Active = status == ChallengeFinalStatus.PAUSED;
        resultsDialog.Show();
        // The win animation is switched off after 2 seconds, whatever the status; on a failure or
        // a pause this merely sets false again.
        CallAfter(2, TurnOffAnimation);
    }

    void TurnOffAnimation() => Manager?.playerObject?.Get<Animator>()?.SetBool(ChallengeFootballerAnimations.Win, false);

    public void PauseGame()
    {
        if (Manager is not { IsStopped: false } manager)
        {
            return;
        }

        // Only the manager's flag marks the pause, and ResumeGame clears that same flag.
        manager.isChallengPaused = true;
        SkipButtonListener.DestroySkipButton();
        ShowHeaderAndControls(false);
        OnChallengeEnd(ChallengeFinalStatus.PAUSED);
        // OnChallengeEnd has just set this; left standing, it would block the next pause and the
        // level's real results.
        isDialogShowed = false;
    }

    public void ResumeGame()
    {
        resultsDialog.Hide();
        ShowHeaderAndControls(true);
        Manager?.isChallengPaused = false;
    }
}
