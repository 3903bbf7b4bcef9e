using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Modes.Training;

public sealed partial class ChallengeManager
{
    /// <summary>The trainer's line for the tutorial level at its start, or at a retry after a failure.</summary>
    public static string TutorialLine(int level, bool retry, bool powerFailure) => (level, retry) switch
    {
        (0, false) => "Welcome to Strivo!\nI am your trainer!\nLets play!!",
        (1, false) => "Tap & hold using your right hand to shoot!\nTry and score a goal",
        (1, true) => powerFailure ? "Perform appropriate shoot!\nLets try again!!" : "Fix the aim line!\nLets try again!!",
        (2, false) => "Almost there!.\n Move and Sprint to the end point without getting hit.",
        (3, false) => "Final test!.\nTap on pass button to pass the ball",
        (3, true) => "Pass to your player1",
        _ => "Try to avoid boundaries!\nLets try again!!",
    };

    /// <summary>The step for the current tutorial level, once per start or retry.</summary>
    public void StartTutorial()
    {
        if (IsSpawned)
        {
            return;
        }

        IsSpawned = true;
        var powerFailure = ball?.isPowerFailure == true;
        ball?.isPowerFailure = false;
        uiManager?.ShowTrainer(TutorialLine(GameConstants.GetCurrentTutorialChallengesToPlay(), currentAttempt > 0, powerFailure));
    }

    /// <summary>In the first tutorial level, moving the stick is the lesson learnt: the trainer steps aside.</summary>
    public void OnJoystickMoving_LVL1()
    {
        if (!IsTutorialMode || GameConstants.GetCurrentTutorialChallengesToPlay() != 0 || !IsSpawned)
        {
            return;
        }

        IsSpawned = false;
        uiManager?.HideTrainer();
    }

    /// <summary>After the last tutorial level: the trainer's closing words, then home.</summary>
    public void FinishTutorial() => Run(ClosingWords());

    IEnumerable<Wait> ClosingWords()
    {
        uiManager?.ShowHeaderAndControls(false);
        uiManager?.ShowTrainer("Congratulations!!\nYou completed training successfully");
        yield return Wait.RealSeconds(3);
        uiManager?.ShowTrainer("Now get ready for more challenges ahead!\n Best of luck");
        yield return Wait.RealSeconds(3);
        GameConstants.SetCurrentLevelToPlay(1);
        MenuManager.state = MenuManager.MenuState.WELCOME;
        LevelsManager.instance?.LoadMainMenu();
    }
}
