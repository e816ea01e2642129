namespace Zelbrin3D.Testing;

/// <summary>Turns the model and taps its screws, with nothing but presses, drags and releases.</summary>
public sealed class PlayerHand(HeadlessHost host)
{
    private const int DragFrames = 8;
    private const int GlideFrames = 22;
    private const int ViewsToTry = 5;

    /// <summary>A shorter drag would be a tap.</summary>
    private const float ShortestDrag = 24;

    private static readonly Vector2 BoardCenter = new(Screen.Width / 2, Screen.Height - HudLayout.PlayZone);

    private int _shakes;

    /// <summary>Turns the model until the screw is in view, and taps it; false when it did not come out.</summary>
    public bool Unscrew(Screw screw)
    {
        if (BringIntoView(screw) is { } point)
            host.Tap(point);
        return !screw.IsAlive() || screw.State != Screw.ScrewState.Idle;
    }

    /// <summary>Where the screw can be tapped, once it has been turned to the front with nothing swinging over it.</summary>
    public Vector2? BringIntoView(Screw screw)
    {
        for (int attempt = 0; attempt < ViewsToTry && screw.IsAlive(); attempt++)
        {
            if (Reachable(screw) is { } point)
                return point;

            var views = PlayerEyes.ViewsOf(screw).ToList();
            if (views.Count == 0)
                return null;

            // When the straightest view does not do, each further try takes a more slanted one.
            TurnToCamera(screw, views[Math.Max(0, attempt - 1) * views.Count / ViewsToTry]);
            for (int frame = 0; frame < GlideFrames && screw.IsAlive() && Reachable(screw) is null; frame++)
                host.Step();
        }

        return screw.IsAlive() ? Reachable(screw) : null;
    }

    /// <summary>Tips the model over, a different way each time, so that what lies loose on it falls off.</summary>
    public void Shake()
    {
        const float GoldenAngle = 2.4f, Length = 520;
        var (sin, cos) = MathF.SinCos(GoldenAngle * _shakes++);
        Drag(new Vector2(sin, cos) * Length);
        host.Step(2 * GlideFrames);
    }

    public void Drag(Vector2 distance) => host.Drag(BoardCenter - distance / 2, BoardCenter + distance / 2, DragFrames);

    private static Vector2? Reachable(Screw screw) =>
        PlayerEyes.TapPoint(screw) is { } point && !screw.IsBlocked() ? point : null;

    // A drag turns the model about an axis in the screen's plane; this is the one such turn that faces the view to the camera.
    private void TurnToCamera(Screw screw, Vector3 view)
    {
        var toCamera = (Camera.Main!.Transform.Position - PlayerEyes.Head(screw)).Normalized();
        var axis = Vector3.Cross(Vector3.UnitZ, view - toCamera).Normalized();
        if (axis == Vector3.Zero)
            axis = Vector3.UnitY;

        var (from, to) = (view - axis * Vector3.Dot(view, axis), toCamera - axis * Vector3.Dot(toCamera, axis));
        float degrees = float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to)));

        var feel = Services.Get<RotateHandleConfig>();
        float pixels = degrees / (feel.Sensitivity * (1 - feel.StopAcceleration) / feel.StopAcceleration);
        Drag(new Vector2(-axis.Y, axis.X) * MathF.CopySign(MathF.Max(MathF.Abs(pixels), ShortestDrag), pixels));
    }
}
