/*
 * Renders meshes into a square picture in software. The constructor fixes the framing, Draw
 * projects and lights a mesh's vertices and fills its triangles, and Finish averages the samples
 * into pixels. Calls to Draw share one sample buffer, in which the nearest surface wins, so meshes
 * can come in any order, except that the first drawn wins a tie. Finish only reads that buffer.
 */
namespace Zelbrin3D;

/// <summary>A small software renderer: a depth buffer, light worked out per vertex, and four samples a pixel.</summary>
internal sealed class DepthPainter
{
    private const int Oversampling = 2;
    private const float Ambient = 0.72f;
    private const float Sunlight = 0.33f;

    private static readonly Vector3 TowardSun = Vector3.Normalize(new Vector3(-0.4f, 0.5f, -0.77f));

    private readonly int _width;
    private readonly Vector3 _center;
    private readonly float _zoom;

    /// <summary>Red, green, blue and nearness; a nearness of 0 where nothing has been drawn.</summary>
    private readonly Vector4[] _samples;

    /// <summary>
    /// Scratch space that Draw reuses and only enlarges; past the current mesh's vertex count it
    /// may hold corners of an earlier mesh.
    /// </summary>
    private Corner[] _corners = [];

    /// <param name="center">The projected point that lands in the middle of the picture.</param>
    /// <param name="reach">The projected distance from there to the picture's edge.</param>
    public DepthPainter(int size, Vector3 center, float reach)
    {
        _width = size * Oversampling;
        _center = center;
        // Makes reach span half the width: size 100 and reach 0.5 give 200 samples and a zoom of
        // 200, so a point 0.5 from the center lands 100 samples away, on the edge.
        _zoom = _width / (2 * reach);
        _samples = new Vector4[_width * _width];
    }

    /// <summary>From camera space to perspective x and y, with nearness in z.</summary>
    public static Vector3 Project(Vector3 point) => new Vector3(point.X, point.Y, 1) / point.Z;

    public void Draw(Mesh mesh, in Matrix4x4 toCamera, Rgba color)
    {
        if (_corners.Length < mesh.Vertices.Length)
            _corners = new Corner[mesh.Vertices.Length];

        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            var point = Project(Vector3.Transform(mesh.Vertices[i].Position, toCamera));
            float facing = Vector3.Dot(Vector3.TransformNormal(mesh.Vertices[i].Normal, toCamera), TowardSun);
            // Facing away darkens at a third of the rate: facing 1 gives 1.05, cut to 1 per
            // channel below for white, 0 gives 0.72 and -1 gives 0.61.
            var lit = new Vector3(color.R, color.G, color.B) * (Ambient + Sunlight * MathF.Max(facing, facing / 3));
            // Y is subtracted because rows count downwards while the projected y grows upwards.
            _corners[i] = new Corner(
                _width / 2f + (point.X - _center.X) * _zoom, _width / 2f - (point.Y - _center.Y) * _zoom,
                new Vector4(Vector3.Min(lit, Vector3.One), point.Z));
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Fill(_corners[mesh.Indices[i]], _corners[mesh.Indices[i + 1]], _corners[mesh.Indices[i + 2]]);
    }

    public Pixels Finish()
    {
        var picture = new Pixels(_width / Oversampling, _width / Oversampling);
        for (int pixel = 0; pixel < picture.Width * picture.Height; pixel++)
        {
            // The top left sample of the pixel's 2 by 2 block. In a picture 100 wide, pixel 101 is
            // row 1, column 1, so this is (200 + 1) * 2 = 402: sample row 2, column 2.
            int first = (pixel / picture.Width * _width + pixel % picture.Width) * Oversampling;
            var sum = Vector4.Zero;
            for (int i = 0; i < Oversampling * Oversampling; i++)
            {
                var sample = _samples[first + i / Oversampling * _width + i % Oversampling];
                // Setting W to 1 turns nearness into coverage, so the sum's W becomes alpha. Two
                // white samples of four sum to 2 in each channel, which times 63.75 is stored as
                // 127, so colour is scaled by coverage along with alpha.
                sum += sample.W > 0 ? sample with { W = 1 } : Vector4.Zero;
            }

            sum *= (float)byte.MaxValue / (Oversampling * Oversampling);
            for (int channel = 0; channel < 4; channel++)
                picture.Data[pixel * 4 + channel] = (byte)sum[channel];
        }

        return picture;
    }

    /// <summary>Twice the area of a triangle on screen; negative when it faces away.</summary>
    private static float Area(in Corner a, in Corner b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private void Fill(in Corner a, in Corner b, in Corner c)
    {
        float area = Area(a, b, c.X, c.Y);
        // Drops triangles that face away or have no area, which also keeps the sum of weights
        // below from being zero.
        if (area <= 0)
            return;

        var (left, right) = Span(a.X, b.X, c.X);
        var (top, bottom) = Span(a.Y, b.Y, c.Y);
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                // Each weight is the area opposite its corner, so at corner a only wa is left.
                // Points on an edge have a weight of 0 and count as inside.
                float wa = Area(b, c, x, y), wb = Area(c, a, x, y), wc = Area(a, b, x, y);
                if (wa < 0 || wb < 0 || wc < 0)
                    continue;

                // Nearness is 1 / z, which changes linearly across the screen, so this blend gives
                // the true depth inside the triangle.
                var sample = (a.Value * wa + b.Value * wb + c.Value * wc) / (wa + wb + wc);
                if (sample.W > _samples[y * _width + x].W)
                    _samples[y * _width + x] = sample;
            }
        }
    }

    /// <summary>
    /// The whole samples between the extremes, cut to the buffer: 2.3 to 5.8 gives 3 to 5. A
    /// triangle well off the picture gets a First above its Last, so Fill's loops don't run.
    /// </summary>
    private (int First, int Last) Span(float a, float b, float c) => (
        Math.Max(0, (int)MathF.Ceiling(MathF.Min(a, MathF.Min(b, c)))), Math.Min(_width - 1, (int)MathF.Max(a, MathF.Max(b, c))));

    private readonly record struct Corner(float X, float Y, Vector4 Value);
}
