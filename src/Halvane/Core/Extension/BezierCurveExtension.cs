namespace Halvane.Core.Extension;

public static class BezierCurveExtension
{
    private const int Segments = 5;

    /// <summary>How far along the way the control point stands; the curve bulges early.</summary>
    private const float ControlShare = 0.2f;

    /// <summary>Six points, both ends among them, of a curve that bends to the left of its way for a positive height.</summary>
    public static Vector3[] GetQuadraticBezierPoints(Vector3 startPoint, Vector3 endPoint, float curveHeight)
    {
        var way = endPoint - startPoint;
        var bend = way.ToVector2().Rotate(90).ToVector3().Normalized();
        var control = startPoint + ControlShare * way + bend * curveHeight;

        var points = new Vector3[Segments + 1];
        for (int i = 0; i <= Segments; i++)
        {
            float t = (float)i / Segments, rest = 1 - t;
            points[i] = rest * rest * startPoint + 2 * t * rest * control + t * t * endPoint;
        }

        return points;
    }
}
