namespace Zelbrin3D;

/// <summary>The star gauge. It sits on the gauge's icon, which is what jumps when a star lands.</summary>
public sealed class StarDisplay : Component
{
    private const float Punch = 1.02f;
    private const float PunchSeconds = 0.32f;

    /// <summary>In single precision 0.3 x 100 is a hair over 30, which must not be rounded up to 31.</summary>
    private const float RoundingSlack = 1e-4f;

    private float lastTimeEmit = float.MinValue;

    public required Image fill { get; init; }
    public required Label txtPercent { get; init; }
    public required ParticleSystem vfx { get; init; }
    public required AudioClip sfxEmit { get; init; }

    /// <summary>The least game time between two bursts, in seconds.</summary>
    public float emitInterval { get; init; } = 0.2f;

    public void SetValue(float value)
    {
        value = Maths.Clamp01(value);
        fill.FillAmount = value;
        txtPercent.Text = $"{(int)MathF.Ceiling(value * 100 - RoundingSlack)}%";
    }

    public void EmitFx()
    {
        if (Time.Now - lastTimeEmit < emitInterval)
            return;

        lastTimeEmit = Time.Now;
        vfx.Play();
        Services.Find<IAudioService>()?.PlaySoundFx(sfxEmit);
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        Transform.PunchScale(new Vector3(Punch), PunchSeconds, vibrations: 1, elasticity: 1);
    }
}
