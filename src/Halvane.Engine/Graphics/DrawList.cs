using System.Runtime.InteropServices;

namespace Halvane.Engine;

/// <summary>Everything that a host has to draw for one frame, back to front. It reuses its memory from frame to frame.</summary>
public sealed class DrawList : IDrawVisitor
{
    private const int FirstOnLayer = -1;

    private readonly List<DrawBatch> _batches = [];
    private readonly Stack<DrawBatch> _spare = [];

    /// <summary>Kept apart, or in time every batch would have grown large enough for a whole level.</summary>
    private readonly Stack<DrawBatch> _spareForFreeMeshes = [];

    private readonly List<QuadVertex> _vertices = [];
    private readonly Dictionary<Sorting, DrawBatch> _freeMeshes = [];
    private DrawBatch? _last;

    public IReadOnlyList<DrawBatch> Batches => _batches;

    /// <summary>Four a quad: lower left, upper left, upper right, lower right.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>The camera through which the meshes are seen.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The batches before this one are hidden, as the level is under the loading screen.</summary>
    public int FirstVisibleBatch => Math.Max(0, _batches.FindLastIndex(static batch => batch.CoversScreen));

    internal Geometry Scratch { get; } = new();

    /// <summary>Collects the loaded scenes as they stand now.</summary>
    public void Collect()
    {
        foreach (var batch in _batches)
        {
            batch.Meshes.Clear();
            (batch.Sequence == FirstOnLayer ? _spareForFreeMeshes : _spare).Push(batch);
        }

        _batches.Clear();
        _vertices.Clear();
        _freeMeshes.Clear();
        _last = null;

        // Another camera means another scene, which need not inherit the room that the largest one took.
        if (Camera != Camera.Main)
            _spareForFreeMeshes.Clear();
        Camera = Camera.Main;

        DrawState.Walk(this);
        _batches.Sort(static (a, b) => (a.Sorting.Key, a.Sequence).CompareTo((b.Sorting.Key, b.Sequence)));
    }

    void IDrawVisitor.Visit(Drawable drawable, in DrawState state)
    {
        try
        {
            if (state.Alpha > 0)
                drawable.Draw(this, state);
        }
        catch (Exception error)
        {
            // It would fail again in every frame.
            drawable.Enabled = false;
            Log.Exception(error, drawable);
        }
    }

    internal void AddMesh(in DrawState state, Mesh mesh, Material material, MeshInstance instance)
    {
        if (Camera is null)
            return;

        DrawBatch batch;
        if (LayerCamera.For(state.RenderLayer) is { } layerCamera)
            batch = FreeMeshes(layerCamera.Sorting, layerCamera.Surface?.PlaneDistance ?? Camera.FarClip);
        else if (state.Canvas is null)
            batch = FreeMeshes(Sorting.World, Camera.FarClip);
        else
            batch = _last = NewBatch(_spare, state.Sorting, state.Clip, null, state.Canvas.PlaneDistance);

        batch.Meshes.Add((mesh, material, instance));
    }

    /// <summary>Adds a quad whose local x and y axes land on the screen as <paramref name="toScreen"/> says.</summary>
    internal void AddQuad(in DrawState state, in Quad quad, in Matrix3x2 toScreen)
    {
        if (_last is null || _last.Texture != quad.Texture || _last.Sorting != state.Sorting || _last.Clip != state.Clip)
            _last = NewBatch(_spare, state.Sorting, state.Clip, quad.Texture, 0);

        _last.QuadCount++;
        _last.Detail = MathF.Max(_last.Detail, quad.Detail * new Vector2(toScreen.M11, toScreen.M12).Length());

        var (min, max, uvMin, uvMax) = (quad.Area.Min, quad.Area.Max, quad.Uv.Min, quad.Uv.Max);
        var bottom = quad.Color.WithAlpha(quad.Color.A * state.Alpha);
        var top = quad.TopColor is { } color ? color.WithAlpha(color.A * state.Alpha) : bottom;
        _vertices.Add(new(Vector2.Transform(min, toScreen), uvMin, bottom, quad.Edge));
        _vertices.Add(new(Vector2.Transform(new(min.X, max.Y), toScreen), new(uvMin.X, uvMax.Y), top, quad.Edge));
        _vertices.Add(new(Vector2.Transform(max, toScreen), uvMax, top, quad.Edge));
        _vertices.Add(new(Vector2.Transform(new(max.X, min.Y), toScreen), new(uvMax.X, uvMin.Y), bottom, quad.Edge));
        if (quad.Texture == Texture.White && bottom.A >= 1 && top.A >= 1 && state.Clip == Screen.Whole)
            _last.CoversScreen |= FillsScreen(Vertices[^4..]);
    }

    private static bool FillsScreen(ReadOnlySpan<QuadVertex> corners) =>
        corners[0].Position is { X: <= 0, Y: <= 0 } && corners[2].Position is { X: >= Screen.Width, Y: >= Screen.Height }
        && corners[1].Position is { X: <= 0, Y: >= Screen.Height } && corners[3].Position is { X: >= Screen.Width, Y: <= 0 };

    private DrawBatch FreeMeshes(Sorting sorting, float depth)
    {
        if (!_freeMeshes.TryGetValue(sorting, out var batch))
        {
            // First on its layer, so that the world's particles lie over it.
            _freeMeshes[sorting] = batch = NewBatch(_spareForFreeMeshes, sorting, Screen.Whole, null, depth);
            batch.Sequence = FirstOnLayer;
        }

        return batch;
    }

    private DrawBatch NewBatch(Stack<DrawBatch> spares, Sorting sorting, Rect clip, Texture? texture, float depth)
    {
        var batch = spares.TryPop(out var spare) ? spare : new DrawBatch();
        (batch.Sorting, batch.Clip, batch.Texture, batch.Depth) = (sorting, clip, texture, depth);
        (batch.Sequence, batch.FirstQuad, batch.QuadCount, batch.Detail) = (_batches.Count, _vertices.Count / 4, 0, 0);
        batch.CoversScreen = false;
        _batches.Add(batch);
        return batch;
    }
}
