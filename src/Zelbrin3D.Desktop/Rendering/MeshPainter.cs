using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zelbrin3D.Desktop;

/// <summary>Draws a batch of meshes: the solid ones, their outlines, and then the see-through ones.</summary>
internal sealed class MeshPainter(GL gl)
{
    private const int KeepFrames = 120;

    private readonly Lazy<ShaderProgram> _lit = new(() => Lit(new ShaderProgram(gl, "mesh.vert", "lit.frag")));
    private readonly Lazy<ShaderProgram> _outline = new(() => new ShaderProgram(gl, "mesh.vert", "outline.frag"));
    private readonly GpuCache<Mesh, GpuMesh> _cache = new(_ => KeepFrames, mesh => new GpuMesh(gl, mesh));
    private readonly Dictionary<(Mesh Mesh, Material Material), (int Start, int Count)> _groups = [];
    private readonly List<MeshInstance> _instances = [];
    private Matrix4x4 _view, _projection;
    private (int Groups, int Instances) _largestBatch;

    public void ClearDepth(Camera camera, float distance)
    {
        var clip = Vector4.Transform(new Vector4(0, 0, distance, 1), Renderer.Projection(camera));
        gl.ClearDepth((clip.Z / clip.W + 1) / 2);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Paint(DrawBatch batch, Camera camera)
    {
        (_view, _projection) = (camera.WorldToView, Renderer.Projection(camera));
        Paint(batch);
    }

    /// <summary>A driver finishes a shader only when it is first drawn with, so this draws nothing in every way.</summary>
    public void WarmUp()
    {
        var nothing = new Mesh(new MeshVertex[1], [0, 0, 0]);
        var batch = new DrawBatch();
        batch.Meshes.Add((nothing, new Material("Outlined") { OutlineWidth = 1 }, default));
        batch.Meshes.Add((nothing, new Material("See-through") { Opacity = 0 }, default));
        Paint(batch);
    }

    public void EndFrame()
    {
        bool freed = _cache.EndFrame();

        var (groups, instances) = _largestBatch;
        _largestBatch = default;
        if (!freed)
            return;

        // A level has gone, and the next may be smaller.
        SpareRoom.GiveBack(_groups, groups);
        SpareRoom.GiveBack(_instances, instances);
    }

    private void Paint(DrawBatch batch)
    {
        Group(batch);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        // With z running into the screen, a triangle that faces the camera is wound clockwise.
        gl.FrontFace(FrontFaceDirection.CW);

        Use(_lit.Value);
        PaintLit(seeThrough: false);
        PaintOutlines();

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        PaintLit(seeThrough: true);
        gl.DepthMask(true);
    }

    private void Use(ShaderProgram program)
    {
        program.Use();
        program.Set("view", _view);
        program.Set("projection", _projection);
    }

    /// <summary>The lights keep to the camera, so they are set once, when the program is made.</summary>
    private static ShaderProgram Lit(ShaderProgram program)
    {
        program.Use();
        program.Set("keyDirection", Lighting.KeyDirection);
        program.Set("keyColor", Lighting.KeyColor);
        program.Set("fillDirection", Lighting.FillDirection);
        program.Set("fillColor", Lighting.FillColor);
        program.Set("groundAmbient", Lighting.GroundAmbient);
        program.Set("skyAmbient", Lighting.SkyAmbient);
        program.Set("facing", Lighting.Facing);
        program.Set("highlightDirection", Lighting.HighlightDirection);
        program.Set("highlightEdges", Lighting.HighlightEdges);
        program.Set("shine", Lighting.Shine);
        program.Set("grainTint", Lighting.GrainTint);
        return program;
    }

    /// <summary>Wood is cut with its grain along the piece's longest side.</summary>
    private static Vector3 GrainAxis(Mesh mesh) => mesh.Bounds.Extents switch
    {
        var size when size.X >= size.Y && size.X >= size.Z => Vector3.UnitX,
        var size => size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ,
    };

    /// <summary>Lays the instances out in one list, with those of each mesh and material side by side.</summary>
    private void Group(DrawBatch batch)
    {
        _groups.Clear();
        foreach (var (mesh, material, _) in batch.Meshes)
            CollectionsMarshal.GetValueRefOrAddDefault(_groups, (mesh, material), out _).Count++;

        int start = 0;
        foreach (var (key, group) in _groups)
        {
            CollectionsMarshal.GetValueRefOrNullRef(_groups, key) = (start, 0);
            start += group.Count;
        }

        CollectionsMarshal.SetCount(_instances, start);
        _largestBatch = (Math.Max(_largestBatch.Groups, _groups.Count), Math.Max(_largestBatch.Instances, start));
        foreach (var (mesh, material, instance) in batch.Meshes)
        {
            ref var group = ref CollectionsMarshal.GetValueRefOrNullRef(_groups, (mesh, material));
            _instances[group.Start + group.Count++] = instance;
        }
    }

    private void Draw(Mesh mesh, (int Start, int Count) group) =>
        _cache.Get(mesh).Draw(CollectionsMarshal.AsSpan(_instances).Slice(group.Start, group.Count));

    private void PaintLit(bool seeThrough)
    {
        foreach (var ((mesh, material), group) in _groups)
        {
            if (material.Opacity < 1 != seeThrough)
                continue;

            _lit.Value.Set("surface", new Vector4(material.Gloss, material.Grain, material.Opacity, 0));
            _lit.Value.Set("shape", new Vector4(GrainAxis(mesh), 0));
            Draw(mesh, group);
        }
    }

    // An outline is the inside of a slightly swollen copy.
    private void PaintOutlines()
    {
        foreach (var ((mesh, material), group) in _groups)
        {
            if (material.OutlineWidth <= 0)
                continue;

            var (r, g, b, a) = material.OutlineColor;
            Use(_outline.Value);
            _outline.Value.Set("shape", new Vector4(Vector3.UnitX, material.OutlineWidth));
            _outline.Value.Set("outlineColor", new Vector4(r, g, b, a));
            gl.CullFace(TriangleFace.Front);
            Draw(mesh, group);
            gl.CullFace(TriangleFace.Back);
            _lit.Value.Use();
        }
    }
}
