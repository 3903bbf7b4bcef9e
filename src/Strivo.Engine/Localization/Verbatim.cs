namespace Strivo.Engine.Localization;

/// <summary>
/// Marks the text on its object as shown as it stands in every language: a name, a number, a score or a key cap.
/// The content check takes any other text with letters and no <see cref="Localize"/> for English that slipped through.
/// </summary>
public sealed class Verbatim : Component;
