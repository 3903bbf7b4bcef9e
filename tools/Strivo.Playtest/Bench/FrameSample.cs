namespace Strivo.Playtest.Bench;

/// <summary>One frame as the benchmark saw it.</summary>
/// <param name="DrawMs">Drawing the frame until the display has finished it.</param>
/// <param name="LogicMs">The game's own frame before drawing: components, physics and animation.</param>
/// <param name="AllocatedBytes">Managed memory that the frame allocated on the game's thread, logic and drawing together.</param>
readonly record struct FrameSample(double DrawMs, double LogicMs, long AllocatedBytes);
