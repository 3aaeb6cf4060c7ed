/*
 * Compiles and links a program in the constructor and throws with the driver's log if either step
 * fails. The setters act on whichever program is current, so Use has to come before them; values
 * then stay with the program until they are set again. Locate remembers the location of each name,
 * which is fixed once the program is linked. Matrices go up untransposed, so the rows of a
 * Matrix4x4 become columns in the shader.
 */
using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>A linked pair of GLSL 3.30 shaders. Uniforms are set by name on the program in use; unknown names are ignored.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>The sources have no version line; it is put in front of them, with the defines.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        string header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, header + vertexSource);
        Attach(ShaderType.FragmentShader, header + fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader program did not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// The argument's type picks the OpenGL call, and an int sent to a float uniform is an error,
    /// so pass 1f there rather than 1.
    /// </summary>
    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>The shader applies the matrix as <c>matrix * point</c>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            location = gl.GetUniformLocation(handle, name);
            // Unknown names are remembered too, as -1, which the uniform calls ignore.
            locations.Add(name, location);
        }

        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {type} did not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion; it lives on until the program it is attached to
        // is deleted.
        gl.DeleteShader(shader);
    }
}
