namespace Strivo.Desktop.Rendering;

/// <summary>How a mesh's vertices are placed, which the vertex shader is compiled for.</summary>
enum MeshKind
{
    Static,
    Skinned,
    Instanced,
}
