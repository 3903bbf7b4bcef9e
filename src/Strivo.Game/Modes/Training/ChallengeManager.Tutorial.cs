using Strivo.Art.Stadiums;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Tutorials;
using Strivo.Game.Presentation.Environment;
using Strivo.Game.Services.Ads;
using Orientation = Strivo.Game.Menus.Tutorials.MainMenuTutorials.PointingOrientation;
using Reaction = Strivo.Game.Menus.Tutorials.TutorialDialog.ManagerStates;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// The basic training's script: at the start of each tutorial level, and at each retry, the trainer says what to do and
/// shows the one control that does it; the player's use of that control closes him.
/// </summary>
public sealed partial class ChallengeManager
{
    const float WelcomeDelay = 2;
    const string MoveOn = "Move Joystick To Continue";
    const string ShootOn = "Press shoot button to continue";
    const string PassOn = "Press pass button to continue";

    public const string WelcomeLine = "Welcome to Strivo!\nI am your trainer!\nLets play!!\nTap to continue";
    public const string MoveLine = "You need to move your hand to play!\nUse joystick to move the player!";
    public const string ShootLine = "Tap & hold using your right hand to shoot!\nTry and score a goal";
    public const string SprintLine = "Almost there!.\n Move and Sprint to the end point without getting hit.";
    public const string PassLine = "Final test!.\nTap on pass button to pass the ball";
    public const string ClosingLine = "Congratulations!!\nYou completed training successfully\nTap to Continue";
    public const string ReadyLine = "Now get ready for more challenges ahead!\n Best of luck\nTap to continue";

    /// <summary>Every line the trainer says or shows under his words; the dialog shows each in the player's language.</summary>
    public static IReadOnlyList<string> TrainerLines =>
    [
        WelcomeLine, MoveLine, ShootLine, SprintLine, PassLine, ClosingLine, ReadyLine,
        RetryLine(1, powerFailure: true), RetryLine(1, powerFailure: false), RetryLine(3, false), RetryLine(0, false),
        MoveOn, ShootOn, PassOn, TutorialDialog.TapLine,
    ];

    /// <summary>The training effect that stands over the first tutorial level until the trainer comes.</summary>
    public SceneObject? tempTrainingVFX;

    /// <summary>While the trainer speaks and waits for a tap, play holds, as his words are the next thing to do.</summary>
    bool HeldByTrainer => IsTutorialMode && TutorialDialog.instance is { tapButton.Active: true };

    static int TutorialLevel => GameConstants.GetCurrentTutorialChallengesToPlay();

    /// <summary>The trainer's line at a retry of a tutorial level.</summary>
    public static string RetryLine(int level, bool powerFailure) => level switch
    {
        1 => powerFailure ? "Perform appropriate shoot!\nLets try again!!" : "Fix the aim line!\nLets try again!!",
        3 => "Pass to your player1",
        _ => "Try to avoid boundaries!\nLets try again!!",
    };

    /// <summary>Has the trainer speak: the settings are written, then the dialog opens.</summary>
    public TutorialDialog? ShowTrainer(string message, Orientation corner, Reaction reaction, bool closeAfterText, Action? onTap)
    {
        TutorialDialog.msg = message;
        TutorialDialog.currentOrientation = corner;
        TutorialDialog.cur_Reaction = reaction;
        TutorialDialog.isCloseManagerAfterText = closeAfterText;
        TutorialDialog.OnTap = onTap;
        InstantiateMenuManager.instance?.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.TutorialDialog);
        return TutorialDialog.instance;
    }

    /// <summary>The step for the current tutorial level, once per start or retry.</summary>
    public void StartTutorial()
    {
        if (IsSpawned)
        {
            return;
        }

        IsSpawned = true;
        var level = TutorialLevel;
        if (currentAttempt > 0)
        {
            RetryStep(level);
            return;
        }

        switch (level)
        {
            case 0:
                TutorialDialog.isCloseManagerAfterText = false;
                tempTrainingVFX = EnvironmentScript.FindEnvObject(EnvironmentObjectKind.TrainingUIVFX);
                tempTrainingVFX?.Show();
                uiManager?.ShowHeaderAndControls(false);
                CallAfter(WelcomeDelay, ShowTraining1Manager);
                break;
            case 1:
                ShootStep(backdrop: false);
                break;
            case 2:
                uiManager?.ShowHeaderAndControls(true);
                uiManager?.ShowTutorialControls(stick: true, shoot: false, pass: false, sprint: true);
                uiManager?.ShowJoystickFinger(true);
                ShowTrainer(SprintLine, Orientation.BottomRight, Reaction.Motivating, closeAfterText: true, onTap: null)?.SetTapLine(MoveOn, tapButtonShown: false, backdropShown: true);
                break;
            case 3:
                uiManager?.ShowHeaderAndControls(true);
                uiManager?.ShowTutorialControls(stick: false, shoot: false, pass: true, sprint: false);
                uiManager?.ShowButtonFinger(ChallengeUiManager.PassFingerTip);
                ShowTrainer(PassLine, Orientation.BottomLeft, Reaction.Motivating, closeAfterText: true, onTap: null)?.SetTapLine(PassOn, tapButtonShown: false, backdropShown: false);
                break;
        }
    }

    void RetryStep(int level)
    {
        var powerFailure = ball?.isPowerFailure == true;
        ball?.isPowerFailure = false;
        uiManager?.ShowHeaderAndControls(false);
        ShowTrainer(RetryLine(level, powerFailure), Orientation.BottomRight, Reaction.Welcoming, closeAfterText: false, EnableControls)
            ?.SetTapLine(TutorialDialog.TapLine, tapButtonShown: true);
    }

    /// <summary>The retry dialog's tap: the controls of the level come back.</summary>
    public void EnableControls()
    {
        uiManager?.ShowHeaderAndControls(true);
        IsSpawned = false;
        switch (TutorialLevel)
        {
            case 0:
                uiManager?.ShowTutorialControls(stick: true, shoot: false, pass: false, sprint: false);
                break;
            case 1:
                uiManager?.ShowTutorialControls(stick: false, shoot: true, pass: false, sprint: false);
                break;
            case 2:
                uiManager?.ShowTutorialControls(stick: true, shoot: false, pass: false, sprint: true);
                break;
            case 3:
                uiManager?.ShowTutorialControls(stick: false, shoot: false, pass: true, sprint: false);
                break;
        }
    }

    /// <summary>The welcome, two seconds into the first tutorial level.</summary>
    public void ShowTraining1Manager()
    {
        // No banner here: nothing takes it down again, and it would stand over home's first screen.
        tempTrainingVFX?.Hide();
        uiManager?.ShowHeaderAndControls(false);
        ShowTrainer(WelcomeLine, Orientation.BottomRight, Reaction.Welcoming, closeAfterText: false, OnManagerTap_lvl1_Tut1)
            ?.SetTapLine(TutorialDialog.TapLine, tapButtonShown: true);
    }

    /// <summary>The move step: the stick and its finger, and the trainer steps aside once he has said it.</summary>
    public void OnManagerTap_lvl1_Tut1()
    {
        IsSpawned = true;
        uiManager?.ShowHeaderAndControls(true);
        uiManager?.ShowTutorialControls(stick: true, shoot: false, pass: false, sprint: false);
        uiManager?.ShowJoystickFinger(true);
        ShowTrainer(MoveLine, Orientation.BottomRight, Reaction.Motivating, closeAfterText: true, onTap: null)?.SetTapLine(MoveOn, tapButtonShown: false, backdropShown: true);
    }

    /// <summary>In the first tutorial level, moving the stick is the lesson learnt: the trainer steps aside.</summary>
    public void OnJoystickMoving_LVL1()
    {
        if (!IsTutorialMode || TutorialLevel != 0 || !IsSpawned)
        {
            return;
        }

        IsSpawned = false;
        OnManagerTap_lvl1_Tut2();
    }

    public void OnManagerTap_lvl1_Tut2()
    {
        TutorialDialog.TapAway();
        uiManager?.ShowJoystickFinger(false);
    }

    /// <summary>The stick was touched; the sprint tutorial's dialog waits for that (the HUD closes it).</summary>
    public void OnJoystickJustTouched()
    {
        if (IsTutorialMode && TutorialLevel == 2)
        {
            IsSpawned = false;
            uiManager?.ShowJoystickFinger(false);
        }
    }

    /// <summary>
    /// Half a second after the stick is let go, on the first attempt of the shoot tutorial: the shoot step. Only in the
    /// basic training: the saved tutorial level outlives it, and an ordinary level would lose its stick.
    /// </summary>
    public void OnJoystickMove()
    {
        if (IsTutorialMode && currentAttempt == 0 && TutorialLevel == 1)
        {
            OnManagerTap_lvl2_Tut1();
        }
    }

    public void OnManagerTap_lvl2_Tut1() => ShootStep(backdrop: true);

    void ShootStep(bool backdrop)
    {
        TutorialDialog.TapAway();
        uiManager?.ShowHeaderAndControls(true);
        uiManager?.ShowJoystickFinger(false);
        uiManager?.ShowTutorialControls(stick: false, shoot: true, pass: false, sprint: false);
        uiManager?.ShowButtonFinger(ChallengeUiManager.ShootFingerTip);
        ShowTrainer(ShootLine, Orientation.BottomLeft, Reaction.Motivating, closeAfterText: true, onTap: null)?.SetTapLine(ShootOn, tapButtonShown: false, backdropShown: backdrop);
    }

    /// <summary>The shoot button went down in the shoot tutorial: the trainer is heard, the finger goes.</summary>
    public void OnManagerTap_lvl2_Tut2()
    {
        TutorialDialog.TapAway();
        uiManager?.shootButton.Show();
        uiManager?.ShowButtonFinger(null);
    }

    /// <summary>The pass button went down in the pass tutorial.</summary>
    public void OnManagerTap_lvl3_Tut1()
    {
        TutorialDialog.TapAway();
        uiManager?.ShowHeaderAndControls(true);
        uiManager?.ShowButtonFinger(null);
        uiManager?.ShowTutorialControls(stick: false, shoot: false, pass: true, sprint: false);
    }

    /// <summary>After the last tutorial level: the first match counts as played, and the trainer congratulates.</summary>
    public void FinishTutorial()
    {
        AdsManager.instance?.ShowVideoAd();
        Core.MatchSetup.ControllerScript.playedFirstTime();
        Prefs.SetInt(TrainingLevelMultiplierKey, Prefs.GetInt(TrainingLevelMultiplierKey, 1) + 1);
        Prefs.SetInt(TrainingLevelMaxLimitKey, Prefs.GetInt(TrainingLevelMaxLimitKey, 2) + 2);
        uiManager?.challengeModeControls.Hide();
        ShowTrainer(ClosingLine, Orientation.BottomLeft, Reaction.Celebrating, closeAfterText: false, uiManager is { } hud ? hud.CompleteTutorial : null)
            ?.SetTapLine(TutorialDialog.TapLine, tapButtonShown: true);
    }

    const string TrainingLevelMultiplierKey = "TrainingLevelMultiplier";
    const string TrainingLevelMaxLimitKey = "TrainingLevelMaxLimit";
}
