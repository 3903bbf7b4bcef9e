namespace Strivo.Game.Core.Connectivity;

/// <summary>
/// How the offline alert is to be set up: the alert dialog takes these into its own settings before it is spawned,
/// with the close button and the coin widget off.
/// </summary>
/// <param name="PlayNowText">Null hides the play-now button.</param>
public sealed record OfflineAlert(string DescriptionText, string OkButtonText, Action OkClicked, string? PlayNowText, Action? PlayNowClicked);
