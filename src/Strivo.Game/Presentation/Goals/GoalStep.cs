namespace Strivo.Game.Presentation.Goals;

/// <summary>The step of a goal on screen, which decides what a skip ends.</summary>
public enum GoalStep
{
    None,
    Banner,
    Celebration,
    Replay,
}
