/*
 * Hands out the shader program for a mesh kind and feature set, building it on the first request
 * and keeping it for later ones. For turns the pair into a list of defines, with Define naming
 * each flag. The dictionary owns the programs until Dispose, so callers must not dispose what they
 * get.
 */
using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

/// <summary>One fragment shader compiled for each kind of mesh and set of features as they are first drawn.</summary>
sealed class MeshPrograms(GL gl, string fragment, int shadowTaps) : IDisposable
{
    readonly Dictionary<(MeshKind Kind, MeshFeatures Features), ShaderProgram> programs = [];

    public ShaderProgram For(MeshKind kind, MeshFeatures features)
    {
        if (!programs.TryGetValue((kind, features), out var program))
        {
            List<string> defines = [$"SHADOW_TAPS {shadowTaps}"];
            if (kind != MeshKind.Static)
            {
                defines.Add(kind == MeshKind.Skinned ? "SKINNED" : "INSTANCED");
            }

            foreach (var feature in Enum.GetValues<MeshFeatures>())
            {
                // HasFlag is true for a zero flag, so None would otherwise reach Define and throw.
                // Cutout with Far, 17, adds CUTOUT and FAR.
                if (feature != MeshFeatures.None && features.HasFlag(feature))
                {
                    defines.Add(Define(feature));
                }
            }

            program = programs[(kind, features)] = new ShaderProgram(gl, "Mesh.vert.glsl", fragment, [.. defines]);
        }

        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }

        programs.Clear();
    }

    /// <summary>
    /// Takes a single flag; one added to the enum needs an arm here.
    /// </summary>
    static string Define(MeshFeatures feature) => feature switch
    {
        MeshFeatures.Cutout => "CUTOUT",
        MeshFeatures.Unlit => "UNLIT",
        MeshFeatures.Shadowed => "SHADOWED",
        MeshFeatures.SpotLights => "SPOT_LIGHTS",
        MeshFeatures.Far => "FAR",
        _ => throw new ArgumentOutOfRangeException(nameof(feature), feature, null),
    };
}
