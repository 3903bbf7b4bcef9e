namespace Strivo.Game.Autoplay.Runs;

/// <summary>One game of a run, as the result line lists it: which it was and how it ended ("won", "lost", "drawn", "unfinished").</summary>
public sealed record RunEntry(int Index, string Kind, string Result);
