/*
 * Compiles and links two shader sources, or throws with the driver's messages. Call Use before
 * Set, because a uniform goes to the program in use.
 */
using Silk.NET.OpenGL;

namespace Solvane.Engine.Rendering;

/// <summary>A linked pair of shaders.</summary>
sealed unsafe class GlProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> uniforms = [];

    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // Compilation is not checked by itself: a shader that failed makes the link fail, and its
        // log is already collected here.
        var log = Attach(ShaderType.VertexShader, vertexSource) + Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
            return;

        log += gl.GetProgramInfoLog(handle);
        // A constructor that throws leaves the caller nothing to dispose.
        Dispose();
        throw new InvalidOperationException($"A shader does not compile: {log}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads columns, so the shader sees it
    /// transposed and multiplies matrix * vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, transpose: false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    int Find(string name)
    {
        // An unknown name gives -1, which is cached as well; OpenGL ignores values set there.
        if (!uniforms.TryGetValue(name, out var location))
            uniforms[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    string Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        var log = gl.GetShaderInfoLog(shader);
        // Only marks the shader, which lives on while it is attached to the program.
        gl.DeleteShader(shader);
        return log;
    }
}
