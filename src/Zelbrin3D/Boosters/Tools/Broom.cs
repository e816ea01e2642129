/*
 * Runs one pass of the broom as a timed sequence: approach, wind-up, sweep, settle. Use drives it
 * and ends after about 2.7 seconds, when the object is hidden again. During the sweep the trigger
 * is enabled, and OnTriggerEnter passes the screws it meets to the overflow box without holding up
 * the movement.
 */
namespace Zelbrin3D;

/// <summary>Sweeps along the strip and hands every screw that its trigger touches to the overflow box.</summary>
public sealed partial class Broom : Component, ITriggerHandler
{
    private const string Clip = "Brush2";
    private const float GrowSeconds = 0.2f;
    private const float ApproachSeconds = 1;
    private const float WindUpSeconds = 0.2f;
    private const float SweepSeconds = 0.5f;
    /// <summary>
    /// Outlasts the dust's longest lifetime, 0.55 seconds, so the puffs can fade before they are
    /// switched off.
    /// </summary>
    private const float SettleSeconds = 1;

    // In the HUD's pixels: a distance in the world would put the broom off the screen when the player has zoomed in.
    private const float RunUp = 100;
    private const float FollowThrough = 200;

    private AwesomeBox _awesomeBox = null!;

    public required Collider col { get; init; }
    public required Animator anim { get; init; }
    public required AudioClip clipSlash { get; init; }
    public required SceneObject broomRenderer { get; init; }
    public required SceneObject gojSmokeParticle { get; init; }

    public async FrameTask Use(Vector3 start, HolesTemp strip)
    {
        // Keeps the approach and the wind-up from collecting screws; the trigger is enabled only
        // for the sweep.
        col.Enabled = false;
        SceneObject.SetActive(true);
        broomRenderer.SetActive(true);
        gojSmokeParticle.SetActive(false);
        anim.Play(Clip);

        // The world vector of one HUD pixel along the strip, which turns RunUp and FollowThrough
        // into world distances.
        var pixel = strip.Transform.Right * strip.Transform.WorldScale.X;
        // MoveLocalTo takes a local position, so the world point is converted into the parent's
        // space.
        var sweepEnd = Transform.Parent!.InverseTransformPoint(strip.GetRightPosition() + pixel * FollowThrough);
        // The glide starts here and is awaited below, so the broom grows to full size while it is
        // already flying.
        var approach = Transform.Glide(start, strip.GetLeftPosition() - pixel * RunUp, ApproachSeconds);
        Transform.ScaleBetween(0, 1, GrowSeconds).Forget();
        await approach;

        await Wait.Seconds(this, WindUpSeconds);
        gojSmokeParticle.SetActive(true);
        Services.Find<IAudioService>()?.PlaySoundFx(clipSlash);
        col.Enabled = true;
        await Transform.MoveLocalTo(sweepEnd, SweepSeconds).Eased(Ease.InQuad);

        broomRenderer.SetActive(false);
        await Wait.Seconds(this, SettleSeconds);
        gojSmokeParticle.SetActive(false);
        SceneObject.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        // Screws in other states, and colliders without a screw, are ignored.
        if (other.SceneObject.Get<Screw>() is { State: Screw.ScrewState.Temp } screw)
            _awesomeBox.CollectScrew(screw).Forget();
    }

    protected override void OnEnable() => gojSmokeParticle.SetActive(false);

    protected override void OnFirstFrame() => _awesomeBox = Services.Get<AwesomeBox>();
}
