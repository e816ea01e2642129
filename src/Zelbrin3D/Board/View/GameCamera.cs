namespace Zelbrin3D;

/// <summary>The game scene's camera: its two poses, its shake, its zoom, and where the level must stand.</summary>
public sealed class GameCamera : Component
{
    private const float IntroSeconds = 0.5f;

    private static readonly Vector3 _defaultPosition = new(0, 1, -20);
    private static readonly Quaternion _defaultRotation = Quaternion.Identity;
    private static readonly Vector3 _playPosition = new(0, 4, -16.5f);

    private Camera _cam = null!;
    private float _baseFoV;

    /// <summary>How the camera is turned while a level is played: from a little above the level, looking down on it.</summary>
    public static Quaternion PlayRotation { get; } = Rotations.Euler(12, 0, 0);

    public required CanvasBounder playZone { get; init; }

    public required TweenAnimation shakeAnimation { get; init; }

    public void SetCameraData(Level level, float fov)
    {
        _cam.FieldOfView = _baseFoV = fov;
        shakeAnimation.Reset();
    }

    /// <summary>Where the ray through the middle of the play zone meets the plane z = 0.</summary>
    public Vector3 GetLevelRootPosition()
    {
        var eye = Transform.Position;
        Log.Info(FormattableString.Invariant($"{eye}"));

        var toPlayZone = playZone.Transform.Position - eye;
        float angle = Maths.Angle(toPlayZone, Vector3.UnitZ);
        Log.Info(FormattableString.Invariant($"{angle}"));

        var point = eye + toPlayZone.Normalized() * MathF.Abs(eye.Z / MathF.Cos(float.DegreesToRadians(angle)));
        Log.Info(FormattableString.Invariant($"{point}"));
        return point;
    }

    public void PrepareIntro() => (Transform.Position, Transform.Rotation) = (_defaultPosition, _defaultRotation);

    public void ForceIntro() => (Transform.Position, Transform.Rotation) = (_playPosition, PlayRotation);

    public FrameTask PlayIntroCamera() => FrameTask.WhenAll(
        Transform.MoveTo(_playPosition, IntroSeconds).Eased(Ease.InOutSine),
        Transform.RotateTo(PlayRotation, IntroSeconds).Eased(Ease.InOutSine));

    public void Shake() => shakeAnimation.Restart();

    protected override void OnCreate()
    {
        Services.Register(this);
        _cam = SceneObject.Require<Camera>();
        _baseFoV = _cam.FieldOfView;
    }

    protected override void OnFirstFrame() => Services.Get<IZoomHandle>().OnZoom += OnZoom;

    private void OnZoom(float zoom)
    {
        if (this.IsAlive())
            _cam.FieldOfView = _baseFoV / zoom;
    }
}
