namespace Strivo.Engine.Graphics;

/// <summary>Triangles. The front of a, b, c is the side that Cross(b - a, c - a) points to: clockwise, seen from outside.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices);
