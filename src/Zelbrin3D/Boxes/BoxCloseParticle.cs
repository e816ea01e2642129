/*
 * Tints and plays the burst of a closing box. OnCreate indexes configs by colour, SetColor looks
 * up the box's entry and rebuilds the gradients from it, and Play starts the master system.
 */
namespace Zelbrin3D;

/// <summary>The burst of a closing box, in the box's colour.</summary>
public sealed class BoxCloseParticle : Component
{
    private readonly Dictionary<eColorType, ParticleColor> _pool = [];

    public required ParticleColor[] configs { get; init; }

    /// <summary>Playing it plays the three below it.</summary>
    public required ParticleSystem master { get; init; }

    public required ParticleSystem ring { get; init; }
    public required ParticleSystem spark { get; init; }
    public required ParticleSystem glow { get; init; }

    public void SetColor(eColorType color)
    {
        // A colour without an entry, or a call before OnCreate, leaves the gradients as they are.
        if (!_pool.TryGetValue(color, out var entry))
            return;

        ring.ColorOverLifetime = spark.ColorOverLifetime =
            new Gradient([(0, Rgba.White), (0.5f, entry.colorLight), (1, entry.colorDark)], [(0, 1), (0.8f, 1), (1, 0)]);
        glow.ColorOverLifetime = new Gradient([(0, entry.colorLight), (1, entry.colorDark)], [(0, 1)]);
    }

    public void Play() => master.Play();

    protected override void OnCreate()
    {
        // Add throws on a second entry for the same colour.
        foreach (var entry in configs)
            _pool.Add(entry.color, entry);
    }

    public sealed record ParticleColor(eColorType color, Rgba colorLight, Rgba colorDark);
}
