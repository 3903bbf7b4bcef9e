namespace Strivo.Game.Core.Alert;

public sealed partial class AlertDialogManager
{
    /// <summary>One mode's icon and the name shown under it.</summary>
    public sealed record modeItems(string modeDisplayName, AlertMode modeType, Picture modeSprite);
}
