/*
 * Builds a GL program from two shader texts embedded in the assembly and sets its uniforms by
 * name. The constructor compiles both stages with the same prelude and links them, throwing with
 * the driver's log if either step fails. The Set methods go through Find, which asks GL for a
 * location once and then answers from a dictionary. They write to whichever program is current, so
 * Use must come before them.
 */
using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

/// <summary>A linked pair of the embedded shaders, with its uniforms looked up once.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, params string[] defines)
    {
        this.gl = gl;
        // GLSL wants #version ahead of any other code, so it is put here and the embedded text
        // must not have its own. A define of "N 4" becomes the line "#define N 4", seen by both
        // stages.
        var prelude = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        var vertexShader = Compile(ShaderType.VertexShader, vertex, prelude);
        var fragmentShader = Compile(ShaderType.FragmentShader, fragment, prelude);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertexShader);
        gl.AttachShader(Handle, fragmentShader);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        // GL only marks an attached shader for deletion, so these two last until the program
        // itself is deleted.
        gl.DeleteShader(vertexShader);
        gl.DeleteShader(fragmentShader);
        if (linked == 0)
        {
            throw new InvalidOperationException($"The shaders {vertex} and {fragment} do not link: {gl.GetProgramInfoLog(Handle)}");
        }
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, bool value) => gl.Uniform1(Find(name), value ? 1 : 0);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Alpha is dropped, so the uniform must be a vec3; SetWithAlpha is for a vec4.
    /// </summary>
    public void Set(string name, Color value) => gl.Uniform3(Find(name), value.R, value.G, value.B);

    public void SetWithAlpha(string name, Color value) => gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    /// <summary>A System.Numerics matrix, laid out row by row, reads in GLSL as the same transform applied on the left.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    /// <summary>
    /// Fills a mat4 array from its first element, with the matrices laid end to end and not
    /// transposed, as for a single one.
    /// </summary>
    public unsafe void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
        {
            gl.UniformMatrix4(Find(name), (uint)values.Length, false, (float*)first);
        }
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    static string Source(string name)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders.{name}")
            ?? throw new InvalidOperationException($"The shader {name} is not embedded.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    int Find(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            // A name that the linked program doesn't use gives -1, which is kept too; GL silently
            // ignores values set there.
            location = locations[name] = gl.GetUniformLocation(Handle, name);
        }

        return location;
    }

    uint Compile(ShaderType type, string name, string prelude)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, prelude + Source(name));
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        return shader;
    }
}
