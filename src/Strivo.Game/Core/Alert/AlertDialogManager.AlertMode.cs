namespace Strivo.Game.Core.Alert;

public sealed partial class AlertDialogManager
{
    /// <summary>The mode whose icon the dialog shows, as when a mode has just been unlocked.</summary>
    public enum AlertMode
    {
        None = 0,
        FirstOpen = 1,
        FriendlyMatch = 2,
        WorldCup = 3,
        MiniCup = 4,
    }
}
