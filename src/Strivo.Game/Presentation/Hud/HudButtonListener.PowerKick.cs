using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Match;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Presentation.Hud;

public sealed partial class HudButtonListener
{
    public const string PowerKickOffer = "Watch Video Ad to Get +1 Power Kicks  ";

    public const string PowerKickTitle = "Out of power kicks";

    SceneObject? powerKickDialog;
    bool powerKickVideoPending;
    bool frozenForPowerKick;
    bool powerRunWasOn;

    /// <summary>Whether the match stands still for the power-kick offer or its video.</summary>
    public bool IsPowerKickOfferOpen => frozenForPowerKick;

    /// <summary>
    /// Spends a power kick: the holder runs at goal by himself and winds up a charged shot. With none left, the match
    /// stops and offers a video for one more. Refused at corners, while a run is on, and while the user's side lacks the
    /// ball, which would freeze the choice of footballer with nobody to run.
    /// </summary>
    public void powerButtonPressed()
    {
        if (coreGame is not { } referee || sphere is not { } ball
            || referee.state is CoreGame.InGameState.CORNER or CoreGame.InGameState.CORNER_CHASING or CoreGame.InGameState.CORNER_DOING or CoreGame.InGameState.CORNER_DOING_2
            || ControllerScript.powerEnabled || frozenForPowerKick || ball.owner is not { Tag: MatchTags.UserTeam })
        {
            return;
        }

        var left = GameConstants.getPowerKickRemaining();
        if (left <= 0)
        {
            OpenPowerKickOffer();
            return;
        }

        // Only a spent kick arms the power shot, so an offer declined never gives one for free.
        ball.isPowerButtonPressed = true;
        GameConstants.powerKick = left - 1;
        GameConstants.setPowerKickRemaining(left - 1);
        PowerKickRemaining.Value = Count(left - 1);
        powerSlider.Show();
        ControllerScript.powerEnabled = true;
    }

    /// <summary>Lets the wound-up power shot go.</summary>
    public void PowerKickButtonReleased()
    {
        sphere?.triggerShoot = true;
        powerButton.Hide();
    }

    /// <summary>The offer's confirmation asks the reward hub for a video; the hub adds the kick when it rewards.</summary>
    public void AlertDialogConfirmedButtonClicked()
    {
        powerKickVideoPending = true;
        if (!RewardedVideo.Ask(GameConstants.AdRewardStates.PowerKickAdd, EndPowerKickOffer, EndPowerKickOffer) && powerKickVideoPending)
        {
            // The request was refused, so no outcome will come to end the pause.
            EndPowerKickOffer();
        }
    }

    void OpenPowerKickOffer()
    {
        TimeScale.Request(this, 0);
        frozenForPowerKick = true;
        AlertDialogManager.AlertTitle = PowerKickTitle;
        AlertDialogManager.descriptionText = PowerKickOffer;
        AlertDialogManager.enableCloseButton = true;
        AlertDialogManager.shouldShowCoinWidget = false;
        AlertDialogManager.AlertDialogConfirmButtonClicked += AlertDialogConfirmedButtonClicked;
        powerKickDialog = MenuNavigation.Open(InstantiateMenuManager.MenuType.AlertDialog) ?? OptionalTemplate.Spawn(AlertDialog.Path);
        if (powerKickDialog is null)
        {
            EndPowerKickOffer();
        }
    }

    /// <summary>Every way out of the offer, watched or not, puts the match back to speed.</summary>
    void EndPowerKickOffer()
    {
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmedButtonClicked;
        if (frozenForPowerKick)
        {
            TimeScale.Release(this);
        }

        frozenForPowerKick = powerKickVideoPending = false;
        powerKickDialog = null;
        PowerKickRemaining.Value = Count(GameConstants.getPowerKickRemaining());
    }

    /// <summary>A dialog closed without confirming raises nothing, so its disappearance is the sign.</summary>
    void WatchPowerKickDialog()
    {
        if (powerKickDialog is { } dialog && !powerKickVideoPending && (!dialog.Exists() || dialog.IsBeingDestroyed))
        {
            EndPowerKickOffer();
        }
    }

    /// <summary>The power button glows while a run is on; a run that ends without its shot takes the armed shot with it.</summary>
    void ShowPowerRun(Ball ball)
    {
        var on = ControllerScript.powerEnabled;
        if (powerRunWasOn && !on)
        {
            ball.isPowerButtonPressed = false;
        }

        powerRunWasOn = on;
        powerSlider.Active = on;
    }
}
