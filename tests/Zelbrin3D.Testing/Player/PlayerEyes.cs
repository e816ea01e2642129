namespace Zelbrin3D.Testing;

/// <summary>What a player can find out by looking at the model and turning it round.</summary>
public static class PlayerEyes
{
    private const float AimHeight = 0.1f;
    private const float AimSpread = 0.11f;
    private const float ViewDistance = 17;
    private const int PickBuffer = 10;

    /// <summary>Ways to look at a screw, in its own space, the straightest first.</summary>
    private static readonly Vector3[] Views =
    [
        Vector3.UnitY,
        .. from tilt in new[] { 25, 45, 62, 75, 85 }
           from turn in Enumerable.Range(0, 12)
           select Rotations.Euler(tilt, turn * 30 + tilt, 0).Rotate(Vector3.UnitY),
    ];

    /// <summary>The world directions from which the screw's head can be seen.</summary>
    public static IEnumerable<Vector3> ViewsOf(Screw screw) => Views
        .Select(view => screw.Transform.Rotation.Rotate(view))
        .Where(view => Meets(new Ray(Head(screw) + view * ViewDistance, -view), screw));

    /// <summary>A screen point where the screw is seen now, and a tap would pick it; null when there is none.</summary>
    public static Vector2? TapPoint(Screw screw)
    {
        var camera = Camera.Main!;
        var (head, right, forward) = (Head(screw), screw.Transform.Right * AimSpread, screw.Transform.Forward * AimSpread);
        foreach (var aim in (ReadOnlySpan<Vector3>)[head, head + right, head - right, head + forward, head - forward])
        {
            var point = camera.WorldToScreenPoint(aim);
            var ray = camera.ScreenPointToRay(point);
            if (Meets(ray, screw) && Picked(ray) == screw
                && EventSystem.Current!.TopmostAt(point)?.Get<IIgnoreClick>() is not null)
                return point;
        }

        return null;
    }

    public static Vector3 Head(Screw screw) => screw.Transform.Position + screw.Transform.Up * AimHeight;

    private static bool Meets(Ray ray, Screw screw) =>
        Physics.Raycast(ray, 2 * ViewDistance, LayerMaskConfig.CLICK_LAYER_MASK, out var hit)
        && hit.Collider == screw.screwCollider;

    // Of two screws in line the game may take the farther, so the player aims where there is no doubt.
    private static Screw? Picked(Ray ray)
    {
        var hits = new RayHit[PickBuffer];
        return hits.Take(Physics.RaycastAll(ray, 2 * ViewDistance, LayerMaskConfig.CLICK_LAYER_MASK, hits))
            .Select(hit => hit.Collider.SceneObject.Get<Screw>())
            .FirstOrDefault(screw => screw?.IsClickable() == true);
    }
}
