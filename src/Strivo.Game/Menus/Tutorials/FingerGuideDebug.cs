using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;

namespace Strivo.Game.Menus.Tutorials;

/// <summary>
/// The debug menu's way to the finger guide, which every launch otherwise passes by as it marks the first-time flow done:
/// the flow is marked not done again and the level list opens with the finger on its play button.
/// </summary>
public static class FingerGuideDebug
{
    public const string Label = "FINGER GUIDE";

    public const string PlayText = "Tap play to start your training";

    public static void Open(Component debugMenu)
    {
        debugMenu.Object.Root.Destroy();
        GameConstants.SetFirstTimeFlow(0);
        // The list takes home's place, as home's training card does, so that its back leads home again.
        if (Stage.Find<Welcome.WelcomeMenuListener>() is { } home)
        {
            MenuNavigation.OpenInstead(home, InstantiateMenuManager.MenuType.TrainingLevel);
        }
        else
        {
            MenuNavigation.Open(InstantiateMenuManager.MenuType.TrainingLevel);
        }

        if (Stage.Find<Challenges.ChallengesLevelMenu>() is not { } list)
        {
            return;
        }

        list.Object.Add(new MainMenuTutorials
        {
            key = "ChallengesLevelMenu",
            buttonParent = list.Object.Root,
            menuItems = [new() { type = MainMenuTutorials.MenuButtons.ButtonType.ChallengeLevel1, buttonObject = list.playButton, tutorialText = PlayText }],
        });
    }
}
