namespace Zelbrin3D;

/// <summary>The hammer. It flies to a point on the board, while its picture stays on the HUD, over that point.</summary>
public sealed partial class Hammer : Component
{
    private const string Clip = "Swing";
    private const float FlightSeconds = 0.4f;

    /// <summary>How far the picture leans, in degrees, to strike a face that looks straight sideways.</summary>
    private const float Lean = 30;

    private bool isHit;
    private Canvas _hud = null!;

    public required Animator anim { get; init; }

    /// <summary>Its origin is where the head lands.</summary>
    public required Transform picture { get; init; }

    public required AudioClip clipHit { get; init; }
    public required ParticleSystem vfxHit { get; init; }

    /// <summary>Ends at the moment of the blow.</summary>
    public FrameTask UseHammer(Vector3 start, Vector3 target, Vector3 normal)
    {
        isHit = false;
        Transform.Rotation = Quaternion.Identity;
        SceneObject.SetActive(true);
        anim.Play(Clip);
        Transform.Glide(start, target, FlightSeconds).Eased(Ease.InOutSine);
        Transform.RotateTo(Rotations.FromTo(-Transform.Forward, normal), FlightSeconds).Eased(Ease.InOutSine);

        // The handle points to the side that has more room.
        picture.LocalScale = new Vector3(_hud.WorldToScreen(target).X > Screen.Width * 0.6f ? -1 : 1, 1, 1);
        return Wait.Until(this, () => isHit);
    }

    public void OnHit()
    {
        Services.Find<IAudioService>()?.PlaySoundFx(clipHit);
        Services.Find<GameCamera>()?.Shake();
        vfxHit.Play();
        isHit = true;
    }

    public void OnEnd() => SceneObject.SetActive(false);

    protected override void OnCreate() => _hud = SceneObject.GetInParents<Canvas>()!.Root;

    // Laid on the struck face, a flat drawing would shrink with the distance and could be seen edge on.
    protected override void OnLateUpdate()
    {
        picture.Position = _hud.ScreenToWorld(_hud.WorldToScreen(Transform.Position));
        float sideways = Vector3.Dot(Transform.Forward, _hud.Transform.Right);
        picture.Rotation = _hud.Transform.Rotation * Rotations.Euler(0, 0, Lean * sideways);
    }
}
