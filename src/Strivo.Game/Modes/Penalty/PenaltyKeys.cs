namespace Strivo.Game.Modes.Penalty;

/// <summary>The penalty scene's preference keys.</summary>
public static class PenaltyKeys
{
    /// <summary>1 once the first-time target hint has been shown.</summary>
    public const string TutorialShown = "tutorialShowec";

    /// <summary>Followed by the sequence entry's index: 1 when that challenge was skipped.</summary>
    public const string Skip = "Skip_";

    /// <summary>1 once the lobby match's target hint has been shown far enough.</summary>
    public const string PenaltyTutorials = "PenaltyTutorials";

    public const string ContinuousMatchesWon = "ContinounsMatchedWon";
}
