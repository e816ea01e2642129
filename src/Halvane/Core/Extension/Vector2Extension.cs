/*
 * Rotates flat vectors and lifts them into 3D, as the Bezier code does to find a curve's sideways
 * direction.
 */
namespace Halvane.Core.Extension;

public static class Vector2Extension
{
    /// <summary>Counter-clockwise for positive degrees.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        // SinCos takes radians and returns the sine first; turning (1, 0) by 90 degrees gives (0,
        // 1), up to rounding.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static Vector3 ToVector3(this Vector2 v) => new(v, 0);
}
