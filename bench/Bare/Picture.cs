/*
 * Opens an SDL window with an OpenGL 3.3 core context and draws the board's parts into a
 * multisampled framebuffer, which is then copied to the window. The constructor does the lasting
 * work once: context, framebuffer, shaders, and a vertex array for each part. Draw then uploads
 * only the poses and makes one instanced call per part. The part order in _meshes ties the two
 * together, since the poses arrive as one flat run.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Bare;

/// <summary>A window with the board in it on OpenGL alone: one instanced call a mesh, one light, 4x MSAA.</summary>
internal sealed unsafe class Picture : IDisposable
{
    private const uint Samples = 4;

    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in mat4 model;
        uniform mat4 toClip;
        out vec3 n;
        void main() { n = mat3(model) * normal; gl_Position = toClip * (model * vec4(position, 1.0)); }
        """;

    /// <summary>
    /// Light falls between half and full: a face turned away from it gets 0.45, 0.35, 0.25, and one
    /// that looks straight at it gets 0.9, 0.7, 0.5.
    /// </summary>
    private const string FragmentShader = """
        #version 330 core
        in vec3 n;
        out vec4 pixel;
        void main() { pixel = vec4(vec3(0.9, 0.7, 0.5) * (0.5 + 0.5 * max(dot(normalize(n), vec3(0, 0.6, -0.8)), 0.0)), 1.0); }
        """;

    private readonly Board _board;
    private readonly SDL_Window* _window;
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly List<(uint Array, uint Poses, Part Part)> _meshes = [];

    public Picture(Board board)
    {
        _board = board;
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        // The window's own buffer needs no depth, because depth testing happens in the framebuffer
        // made below.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow("Bare", board.Width, board.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is null || SDL_GL_CreateContext(_window) is null)
            throw new InvalidOperationException(SDL_GetError());

        // Without this a swap could wait for the screen's refresh, and the timed draws would
        // measure that wait.
        SDL_GL_SetSwapInterval(0);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // It has to be bound before AddBuffer, which attaches to whichever framebuffer is bound.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = _gl.GenFramebuffer());
        AddBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        AddBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        UseShaders(board.ToClip);
        foreach (var part in board.Parts)
            Upload(part);

        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.ClearColor(0.6f, 0.8f, 1, 1);
    }

    /// <summary>
    /// Takes the poses of all parts end to end and cuts each part's share off the front. With parts
    /// of 3 and 5 poses, the first call gets 0 to 2 and the second 3 to 7. A span that is too short
    /// throws at the slice.
    /// </summary>
    public void Draw(ReadOnlySpan<Matrix4x4> poses)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        foreach (var (array, buffer, part) in _meshes)
        {
            int count = part.Poses.Length;
            _gl.BindVertexArray(array);
            _gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
            _gl.BufferData(GLEnum.ArrayBuffer, poses[..count], GLEnum.StreamDraw);
            _gl.DrawElementsInstanced(GLEnum.Triangles, (uint)part.Indices.Length, GLEnum.UnsignedInt, null, (uint)count);
            poses = poses[count..];
        }

        var (width, height) = (_board.Width, _board.Height);
        // Only the drawing side moves to the window; reading stays on the multisampled
        // framebuffer, so the blit merges its samples. Both rectangles must have the same size for
        // that.
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        SDL_GL_SwapWindow(_window);
        // Waits for the GPU to end its work, so that a stopwatch around Draw covers it.
        _gl.Finish();
    }

    public void Dispose() => SDL_Quit();

    /// <summary>
    /// Both attachments take the same sample count and size, without which the framebuffer would
    /// not be complete.
    /// </summary>
    private void AddBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)_board.Width, (uint)_board.Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }

    private void UseShaders(Matrix4x4 toClip)
    {
        uint program = _gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexShader);
        Attach(ShaderType.FragmentShader, FragmentShader);
        _gl.LinkProgram(program);
        // A shader that did not compile shows up here too, as the program then fails to link.
        if (_gl.GetProgram(program, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException(_gl.GetProgramInfoLog(program));

        _gl.UseProgram(program);
        // Matrix4x4 keeps its translation in the last four floats, which GLSL reads as the fourth
        // column. So the matrix goes up untransposed, and the shader puts it to the left of the
        // vector.
        _gl.UniformMatrix4(_gl.GetUniformLocation(program, "toClip"), 1, false, (float*)&toClip);

        void Attach(ShaderType type, string source)
        {
            uint shader = _gl.CreateShader(type);
            _gl.ShaderSource(shader, source);
            _gl.CompileShader(shader);
            _gl.AttachShader(program, shader);
        }
    }

    /// <summary>
    /// The vertex array must be bound first, as it records the index buffer and the attribute
    /// layout. Describe ties its attributes to the array buffer bound at that moment, so each call
    /// follows its own bind.
    /// </summary>
    private void Upload(Part part)
    {
        uint array = _gl.GenVertexArray(), poses = _gl.GenBuffer();
        _gl.BindVertexArray(array);
        _gl.BindBuffer(GLEnum.ElementArrayBuffer, _gl.GenBuffer());
        _gl.BufferData<int>(GLEnum.ElementArrayBuffer, part.Indices, GLEnum.StaticDraw);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _gl.GenBuffer());
        _gl.BufferData<Vector3>(GLEnum.ArrayBuffer, part.Vertices, GLEnum.StaticDraw);
        Describe(first: 0, count: 2, floats: 3, divisor: 0);
        _gl.BindBuffer(GLEnum.ArrayBuffer, poses);
        // A mat4 fills four locations, here 2 to 5, at offsets 0, 16, 32 and 48 of a 64-byte
        // stride. Divisor 1 moves on once per instance instead of once per vertex.
        Describe(first: 2, count: 4, floats: 4, divisor: 1);
        _meshes.Add((array, poses, part));
    }

    private void Describe(uint first, uint count, int floats, uint divisor)
    {
        uint bytes = (uint)floats * sizeof(float);
        for (uint i = 0; i < count; i++)
        {
            _gl.EnableVertexAttribArray(first + i);
            _gl.VertexAttribPointer(first + i, floats, GLEnum.Float, false, count * bytes, (void*)(i * bytes));
            _gl.VertexAttribDivisor(first + i, divisor);
        }
    }
}
