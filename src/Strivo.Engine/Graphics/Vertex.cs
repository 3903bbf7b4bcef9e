namespace Strivo.Engine.Graphics;

/// <summary>A corner of a triangle. Its colour multiplies the material's, which also serves for baked shade.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, BoneWeights Skin = default);
