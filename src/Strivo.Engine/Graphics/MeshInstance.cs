namespace Strivo.Engine.Graphics;

/// <summary>One copy of an <see cref="InstancedMeshRenderer"/>'s mesh, placed in its object's space.</summary>
public readonly record struct MeshInstance(Matrix4x4 Placement, Color Color);
