namespace Zelbrin3D;

/// <summary>How large a model shows in the play zone, whichever way it is turned.</summary>
public static class LevelFraming
{
    public const float CameraDistance = 17;
    public const float CameraPitch = 14;
    public const float NarrowestView = 28;
    public const float WidestView = 60;

    /// <summary>The radius in logical pixels that fills the play zone and stays clear of the HUD.</summary>
    public const float ZoneRadius = 490;

    private const float HalfScreenHeight = 960;
    private const int CenteringSteps = 200;

    /// <summary>Takes the level's space to that of the camera, which looks slightly down on it.</summary>
    public static Quaternion StartView { get; } = Rotations.Euler(-CameraPitch, 0, 0);

    public static Vector3 TowardCamera { get; } = Quaternion.Inverse(StartView).Rotate(-Vector3.UnitZ);

    public static float RadiusOf(IEnumerable<PieceLayout> pieces, IEnumerable<ScrewLayout> screws) =>
        pieces.SelectMany(CornersOf).Concat(screws.Select(screw => ScrewSpot.Of(screw).Above(ScrewSpot.HeadHeight)))
            .Max(point => point.Length());

    public static float FieldOfViewFor(float radius) => Math.Clamp(
        2 * float.RadiansToDegrees(MathF.Atan(Slope(radius) * HalfScreenHeight / ZoneRadius)), NarrowestView, WidestView);

    public static float PixelRadius(float radius, float fieldOfView) =>
        HalfScreenHeight * Slope(radius) / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));

    /// <summary>The centre of the smallest sphere around them, found by ever shorter steps to the farthest corner.</summary>
    internal static Vector3 CenterOf(IEnumerable<PieceLayout> pieces)
    {
        Vector3[] corners = [.. pieces.SelectMany(CornersOf)];
        var center = Bounds.Around(corners).Center;
        var best = (Center: center, Reach: float.MaxValue);
        for (int step = 0; step < CenteringSteps; step++)
        {
            var farthest = (Corner: center, Reach: 0f);
            foreach (var corner in corners)
            {
                if (Vector3.DistanceSquared(corner, center) > farthest.Reach)
                    farthest = (corner, Vector3.DistanceSquared(corner, center));
            }

            if (farthest.Reach < best.Reach)
                best = (center, farthest.Reach);
            center += (farthest.Corner - center) / (step + 10);
        }

        return best.Center;
    }

    private static IEnumerable<Vector3> CornersOf(PieceLayout piece) =>
        piece.Hull.Select(corner => piece.Position + piece.Rotation.Rotate(corner));

    private static float Slope(float radius) => MathF.Tan(MathF.Asin(MathF.Min(radius / CameraDistance, 0.99f)));
}
