namespace Strivo.Game.Core.Privacy;

public sealed partial class PrivacyDialogeManager
{
    /// <summary>Where the player stands with the privacy dialog; the names are also what the log reports.</summary>
    public enum PrivacyState
    {
        none = 0,
        clicked = 1,
        displayed = 2,
        agreed = 3,
        disagree = 4,
    }
}
