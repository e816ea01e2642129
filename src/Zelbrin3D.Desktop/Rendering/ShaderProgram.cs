/*
 * Builds one GL program from two embedded shader sources and sets its uniforms by name. The
 * constructor compiles and attaches both shaders before it links, and throws a HostException with
 * the driver's log if a step is refused. Afterwards a caller runs Use and then the Set overloads,
 * since glUniform calls write to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Zelbrin3D.Desktop;

/// <summary>A vertex and a fragment shader from the Shaders folder, linked.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Compile(ShaderType.VertexShader, vertexFile);
        Compile(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"The graphics driver refused {fragmentFile}: {gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and GL reads it column by column, so without a transpose
    /// the shader's matrix * vector equals Vector4.Transform here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private int Location(string name)
    {
        // A name that the linked program lacks gives -1, which is cached too, and GL silently
        // ignores a uniform set at -1.
        if (!_uniforms.TryGetValue(name, out int location))
            _uniforms[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }

    private void Compile(ShaderType type, string file)
    {
        // The file name must match the embedded resource's name exactly.
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"The graphics driver refused {file}: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_program, shader);
        // Only marks the shader for deletion: GL keeps it while it is attached to the program, so
        // linking still works.
        _gl.DeleteShader(shader);
    }
}
