using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Menus.Badges;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using Strivo.Game.Menus.Tutorials;

namespace Strivo.Game.Modes.Training;

public sealed partial class ChallengeUiManager
{
    /// <summary>How long after the stick is let go the tutorial takes it as moved and leads on.</summary>
    const float StickReleaseDelay = 0.5f;

    /// <summary>Where the button finger presses: the shoot button, or the pass button (from the bottom-right corner).</summary>
    public static readonly Vector2 ShootFingerTip = new(-120, -150);

    public static readonly Vector2 PassFingerTip = new(-262, -140);

    bool stickHeld;

    static bool InTutorial => GameModeManager.mode == GameModeManager.GameMode.CHALLENGES_TUTORIAL;

    /// <summary>Shows exactly the controls a tutorial step asks for; the others go.</summary>
    public void ShowTutorialControls(bool stick, bool shoot, bool pass, bool sprint)
    {
        joystick.Active = stick;
        shootButton.Active = shoot;
        passButton.Active = pass;
        SprintButton.Active = sprint;
    }

    public void ShowJoystickFinger(bool show) => joystickFinger.Active = show;

    /// <summary>Puts the button finger on the control it points at, or takes it away.</summary>
    public void ShowButtonFinger(Vector2? tip)
    {
        if (tip is { } at)
        {
            shootnPassFinger.Show();
            shootnPassFinger.Require<HintFinger>().Place(new Vector3(at, 0));
        }
        else
        {
            shootnPassFinger.Hide();
        }
    }

    /// <summary>
    /// The stick's touch and release as the tutorial hears them: a touch closes a dialog that waits for it, and a release
    /// tells the manager half a second later. Read before play is checked, since the dialogs stand while play is held.
    /// </summary>
    void TrackStick()
    {
        var held = TrainingActions.Move.Value != Vector2.Zero;
        if (held == stickHeld)
        {
            return;
        }

        stickHeld = held;
        if (held)
        {
            Manager?.OnJoystickJustTouched();
            CancelCalls(OnJoystickMoveUp);
            if (InTutorial && TutorialDialog.instance is not null && Manager?.IsSpawned == false)
            {
                TutorialDialog.TapAway();
            }

            return;
        }

        CancelCalls(OnJoystickMoveUp);
        CallAfter(StickReleaseDelay, OnJoystickMoveUp);
    }

    void OnJoystickMoveUp() => Manager?.OnJoystickMove();

    /// <summary>The trainer's last words after the basic training: on to the challenges ahead.</summary>
    public void CompleteTutorial()
    {
        challengeModeControls.Hide();
        Manager?.ShowTrainer(ChallengeManager.ReadyLine, MainMenuTutorials.PointingOrientation.BottomLeft,
            TutorialDialog.ManagerStates.Motivating, closeAfterText: false, StartFirstMatch);
        TutorialDialog.instance?.SetTapLine(TutorialDialog.TapLine, tapButtonShown: true);
        GameConstants.SetCurrentLevelToPlay(1);
        NotificationsManager.SetNotificationDone(NotificationsManager.Notfication_IDs.FriendlyMatch);
    }

    /// <summary>Leaves the basic training for the game itself.</summary>
    public void StartFirstMatch()
    {
        Services.Ads.AdsManager.instance?.DestroyBanner();
        challengeModeControls.Hide();
        GameConstants.Customization_BacKBtn = true;
        MenuManager.state = MenuManager.MenuState.ChallengesMenu;
        LevelsManager.instance?.LoadMainMenu();
    }
}
