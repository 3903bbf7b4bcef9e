namespace Strivo.Game.Core.Alert;

/// <summary>What the alert dialog asks of screens and services that live elsewhere, set by them or when the game registers; unset links are skipped.</summary>
public static class AlertLinks
{
    /// <summary>
    /// The world cup's part of a confirmation, run before the caller's handler: moving on to the knock-out stage,
    /// or resetting the cups while the country selection is open.
    /// </summary>
    public static Action? ConfirmTournamentStep { get; set; }

    /// <summary>Whether the main menu's content is loaded, where closing a dialog gives the header its shop back.</summary>
    public static Func<bool>? IsMainMenuLoaded { get; set; }

    /// <summary>Tells the world map that the unlock its video was to pay for is no longer wanted.</summary>
    public static Action? CancelWorldMapVideoUnlock { get; set; }
}
