using System.Runtime.CompilerServices;

namespace Halvane.Engine;

/// <summary>Turns a shape into the distance to its edge: 0.5 on the edge, more inside, less outside.</summary>
internal static class DistanceField
{
    private const float Far = 1e4f;

    /// <summary>Shrinks the shape by an odd <paramref name="factor"/> and writes its field into the target's alpha.</summary>
    public static void Write(Pixels shape, int factor, int spread, Pixels target, int targetX, int targetY)
    {
        float[] toInk = VerticalDistances(shape, ink: true), toPaper = VerticalDistances(shape, ink: false);
        for (int y = 0; y < shape.Height / factor; y++)
        {
            for (int x = 0; x < shape.Width / factor; x++)
            {
                int column = x * factor + factor / 2, row = (y * factor + factor / 2) * shape.Width;
                float outside = Nearest(toInk.AsSpan(row, shape.Width), column, spread * factor);
                float inside = Nearest(toPaper.AsSpan(row, shape.Width), column, spread * factor);
                float distance = (inside > 0 ? inside - 0.5f : 0.5f - outside) / factor;
                int pixel = (targetY + y) * target.Width + targetX + x;
                target.Data[pixel * 4 + 3] = (byte)MathF.Round(255 * Maths.Clamp01(0.5f + distance / (2 * spread)));
            }
        }
    }

    /// <summary>For each pixel, how far the nearest ink (or paper) in its own column is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] VerticalDistances(Pixels shape, bool ink)
    {
        float[] distances = new float[shape.Width * shape.Height];
        for (int i = 0; i < distances.Length; i++)
            distances[i] = shape.Data[i * 4 + 3] > 127 == ink ? 0 : i < shape.Width ? Far : distances[i - shape.Width] + 1;
        for (int i = distances.Length - shape.Width - 1; i >= 0; i--)
            distances[i] = MathF.Min(distances[i], distances[i + shape.Width] + 1);
        return distances;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Nearest(ReadOnlySpan<float> row, int column, int reach)
    {
        float best = row[column] * row[column];
        for (int step = 1; step <= reach && step * step < best; step++)
        {
            float vertical = MathF.Min(row[Math.Max(column - step, 0)], row[Math.Min(column + step, row.Length - 1)]);
            best = MathF.Min(best, step * step + vertical * vertical);
        }

        return MathF.Sqrt(best);
    }
}
