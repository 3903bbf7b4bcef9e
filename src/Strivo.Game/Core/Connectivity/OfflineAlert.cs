namespace Strivo.Game.Core.Connectivity;

/// <summary>
/// How the offline alert is to be set up, by where the game is; its texts and handlers go into the alert dialog's settings
/// before the dialog is spawned.
/// </summary>
/// <param name="PlayNowText">Null hides the play-now button.</param>
public sealed record OfflineAlert(string DescriptionText, string OkButtonText, Action OkClicked, string? PlayNowText, Action? PlayNowClicked);
