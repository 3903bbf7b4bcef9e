using Strivo.Game.Core.Menus;
using Strivo.Game.Match;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Game.Services.Ads;

namespace Strivo.Game.Presentation.Hud;

public sealed partial class HudButtonListener
{
    /// <summary>Blend values of the footballer's locomotion at which a sprint makes no sense: standing, turning, backing off.</summary>
    static readonly float[] NoSprintBlends = [0, 2, 3];

    /// <summary>
    /// Shows and hides the stick and the switch, kick, pass and sprint buttons: None hides all, All shows all, and a named
    /// value gives the named widgets <paramref name="stateBehaviour"/> and the others its negation. Other values change nothing.
    /// </summary>
    public void ChangeButtonState(buttonStates cur_ButtonStates, bool stateBehaviour)
    {
        if (cur_ButtonStates is buttonStates.None or buttonStates.All)
        {
            var shown = cur_ButtonStates == buttonStates.All;
            Show(shown, shown, shown, shown, shown);
            return;
        }

        if (Named(cur_ButtonStates) is not var (stick, swap, kick, pass, sprint))
        {
            return;
        }

        bool As(bool named) => named == stateBehaviour;
        Show(As(stick), As(swap), As(kick), As(pass), As(sprint));
    }

    void Show(bool stick, bool swap, bool kick, bool pass, bool sprint)
    {
        joystick.Active = stick;
        switchbtn.Active = swap;
        Kick.Active = kick;
        Pass.Active = pass;
        Sprint.Active = sprint;
    }

    /// <summary>Which widgets a value names, in the order stick, switch, kick, pass, sprint.</summary>
    static (bool, bool, bool, bool, bool)? Named(buttonStates value) => value switch
    {
        buttonStates.Pass => (false, false, false, true, false),
        buttonStates.Shoot => (false, false, true, false, false),
        buttonStates.Switch => (false, true, false, false, false),
        buttonStates.Sprint => (false, false, false, false, true),
        buttonStates.JoyStick => (true, false, false, false, false),
        buttonStates.Pass_Shoot => (false, false, true, true, false),
        buttonStates.Pass_Switch => (false, true, false, true, false),
        buttonStates.Pass_Sprint => (false, false, false, true, true),
        buttonStates.Pass_Joystick => (true, false, false, true, false),
        buttonStates.Shoot_switch => (false, true, true, false, false),
        buttonStates.Shoot_Sprint => (false, false, true, false, true),
        buttonStates.Shoot_Joystick => (true, false, true, false, false),
        buttonStates.Switch_Sprint => (false, true, false, false, true),
        buttonStates.Swicth_Joystick => (true, true, false, false, false),
        buttonStates.Sprint_Joystick => (true, false, false, false, true),
        _ => null,
    };

    public void passButtonPressed() => sphere?.pressTouchPassButton = true;

    /// <summary>
    /// Leaves the press to the ball, which drops it after the next step when nobody took it up: clearing it here would
    /// lose a quick tap whose release comes in a frame without a step.
    /// </summary>
    public void passButtonReleased()
    {
    }

    /// <summary>Kick while the computer has the ball is a slide, as the pass button's press would be.</summary>
    public void kickButtonPressed()
    {
        if (OpponentHoldsBall)
        {
            passButtonPressed();
        }
        else
        {
            sphere?.kickButtonPressed();
        }
    }

    /// <summary>The release ends what its press began; the ball turns the end of a held kick into the shot.</summary>
    public void kickButtonReleased()
    {
        if (OpponentHoldsBall)
        {
            passButtonReleased();
        }
        else
        {
            sphere?.kickButtonReleased();
        }
    }

    /// <summary>Taken only while the controlled footballer is running and the side has stamina left.</summary>
    public void sprintButtonPressed()
    {
        if (sphere?.controlPlayer?.Get<Player>()?.animator is not { } animator || Stamina <= 0)
        {
            return;
        }

        if (animator.GetBool(FootballerAnimator.Moving) && !NoSprintBlends.Contains(animator.GetFloat(FootballerAnimator.BlendVal)))
        {
            isSprintButtonPressed = true;
        }
    }

    public void sprintButtonReleased() => isSprintButtonPressed = false;

    /// <summary>Moves the user's receiver choice on, except while the computer takes a corner or a throw.</summary>
    public void switchPlayerButton()
    {
        if (coreGame is not { } referee)
        {
            return;
        }

        var setPiece = referee.state is CoreGame.InGameState.CORNER_CHASING or CoreGame.InGameState.CORNER_DOING or CoreGame.InGameState.CORNER_DOING_2
            or CoreGame.InGameState.THROW_IN_CHASING or CoreGame.InGameState.THROW_IN_DOING or CoreGame.InGameState.THROW_IN_DONE;
        if (setPiece && referee.candidateToThrowIn is { Tag: MatchTags.ComputerTeam })
        {
            return;
        }

        referee.switchPlayer();
    }

    /// <summary>Hands the match to the pause menu, which shows the HUD again when play resumes.</summary>
    public void pauseButtonClicked()
    {
        if (coreGame is null or { isGameEnd: true } || !MenuNavigation.Exists(InstantiateMenuManager.MenuType.PauseMenu))
        {
            return;
        }

        AdController.instance?.ShowAd(AdController.AdType.STATIC);
        Object.Hide();
        MenuNavigation.Open(InstantiateMenuManager.MenuType.PauseMenu);
        AdsManager.instance?.Showbanner();
    }

    bool OpponentHoldsBall => sphere?.owner is { Tag: MatchTags.ComputerTeam };
}
