/*
 * Finds a point by walking the legs and using up the distance that the progress stands for.
 */
namespace Halvane.Engine;

/// <summary>Straight lines through a list of points, measured along their length.</summary>
internal sealed class Polyline(Vector3[] points)
{
    private readonly float _length = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    public Vector3 At(float progress)
    {
        // With legs of 3 and 7, progress 0.5 gives 5, of which 2 remain after the first leg: 2/7
        // along the second.
        float left = progress * _length;
        for (int i = 1; i < points.Length && progress < 1; i++)
        {
            float leg = Vector3.Distance(points[i - 1], points[i]);
            if (left < leg)
                return Vector3.Lerp(points[i - 1], points[i], MathF.Max(left, 0) / MathF.Max(leg, float.Epsilon));
            left -= leg;
        }

        return points[^1];
    }
}
