namespace Strivo.Playtest.Monkey;

/// <summary>One fault that the monkey found, with the script that plays the seed's inputs up to it.</summary>
/// <param name="Kind">"error", "dead end", "balance below 0" or "progress lost".</param>
public sealed record MonkeyFailure(int Seed, string Kind, string Message, string Replay);
