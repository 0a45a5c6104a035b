/*
 * Builds a program from one text that holds both stages: Attach compiles each behind its own
 * prelude, then the two are linked, and a failure throws with GL's log. The Set methods write to
 * whichever program is current, so Use must come first. Locations are asked for once per name and
 * then remembered.
 */
using Silk.NET.OpenGL;

namespace Kerf.Desktop;

/// <summary>A linked pair of shaders.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="source">Both stages in one text, told apart by <c>#ifdef VERTEX</c>.</param>
    public GlProgram(GL gl, string source, params string[] defines)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // The defines precede the source so that its conditions see them; Attach adds the version
        // line last, on top, because GLSL wants it before all else.
        var body = string.Concat(defines.Select(name => $"#define {name}\n")) + source;
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define between out\n{body}");
        Attach(ShaderType.FragmentShader, $"#define between in\nout vec4 pixel;\n{body}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");

        // Every shader has its picture on the first texture unit, and its shadow map or mask on the second.
        Use();
        // A shader that lacks this uniform gives location -1, which GL silently ignores.
        gl.Uniform1(Locate("shadowMap"), 1);
        gl.Uniform1(Locate("mask"), 1);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent untransposed: GL reads each row of the matrix as a column, so a row-vector transform
    /// here is written matrix * vector in the shader.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private int Locate(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion, and goes when the program does.
        gl.DeleteShader(shader);
    }
}
