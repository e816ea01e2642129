namespace Halvane.Engine;

/// <summary>Looks along its own z axis. The one that was enabled last draws the world.</summary>
public sealed class Camera : Component
{
    public const float Aspect = (float)Screen.Width / Screen.Height;

    private static readonly PerRun<List<Camera>> Running = new(() => []);

    private float _fieldOfView = 40;

    internal event Action? LensChanged;

    public static Camera? Main => Running.Value is [.., var last] ? last : null;

    public float NearClip { get; init; } = 0.3f;
    public float FarClip { get; init; } = 100;

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set
        {
            _fieldOfView = value;
            LensChanged?.Invoke();
        }
    }

    /// <summary>Half the height of the view in the plane z = 0: the size of a flat camera that frames that plane alike.</summary>
    public float OrthographicSize => HalfHeightAt(MathF.Abs(Transform.Position.Z));

    public Matrix4x4 WorldToView => Matrix4x4.Invert(Transform.LocalToWorld, out var view) ? view : Matrix4x4.Identity;

    public float HalfHeightAt(float depth) => depth * MathF.Tan(float.DegreesToRadians(_fieldOfView) / 2);

    /// <summary>x and y run from 0 to 1 across the screen; z is the depth in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Transform.InverseTransformDirection(world - Transform.Position);
        float height = 2 * HalfHeightAt(view.Z);
        return new Vector3(view.X / (height * Aspect) + 0.5f, view.Y / height + 0.5f, view.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float height = 2 * HalfHeightAt(viewport.Z);
        var view = new Vector3((viewport.X - 0.5f) * height * Aspect, (viewport.Y - 0.5f) * height, viewport.Z);
        return Transform.Position + Transform.Rotation.Rotate(view);
    }

    public Vector2 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world).AsVector2() * Screen.Size;

    public Ray ScreenPointToRay(Vector2 point) =>
        new(Transform.Position, ViewportToWorldPoint(new Vector3(point / Screen.Size, 1)) - Transform.Position);

    /// <summary>Whether a box in world space meets the view frustum.</summary>
    public bool Sees(Bounds bounds)
    {
        float up = HalfHeightAt(1), side = up * Aspect;
        return Reaches(new(0, 0, 1), NearClip) && Reaches(new(0, 0, -1), -FarClip)
            && Reaches(new(1, 0, side), 0) && Reaches(new(-1, 0, side), 0)
            && Reaches(new(0, 1, up), 0) && Reaches(new(0, -1, up), 0);

        bool Reaches(Vector3 inwards, float plane)
        {
            var normal = Transform.Rotation.Rotate(inwards);
            float centre = Vector3.Dot(normal, bounds.Center - Transform.Position);
            return centre + Vector3.Dot(Vector3.Abs(normal), bounds.Extents) >= plane;
        }
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
