namespace Strivo.Game.Menus.Tutorials;

/// <summary>The templates that guide a new player and frame a challenge level.</summary>
public static class TutorialScreens
{
    public static void Register(Content content)
    {
        TutorialDialogScreen.Register(content);
        ChallengeIntro.ChallengeVisualsScreen.Register(content);
        SceneTutorialPanel.Register(content);
        Modes.Training.SkipButtonListener.Register(content);
    }
}
