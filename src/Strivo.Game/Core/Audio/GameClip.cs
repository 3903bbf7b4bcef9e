namespace Strivo.Game.Core.Audio;

/// <summary>
/// A clip as the audio service names it: the stand-in for the engine's sound clip until that is merged,
/// carrying the catalogue's name and length so that the service knows when a sound has ended.
/// </summary>
public sealed record GameClip(string Name, float Seconds);
