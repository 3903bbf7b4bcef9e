namespace Strivo.Engine.Graphics;

/// <summary>The two bones that move a vertex, and the second one's share.</summary>
public readonly record struct BoneWeights(int First, int Second = 0, float SecondShare = 0);
