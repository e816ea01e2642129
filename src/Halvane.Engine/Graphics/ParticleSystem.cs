using System.Runtime.InteropServices;

namespace Halvane.Engine;

/// <summary>
/// Sprites that burst from a point and face the player. They move in the object's own space, so sizes and speeds are
/// pixels under a canvas and world units elsewhere. Each (min, max) pair is drawn anew for every particle.
/// </summary>
public sealed class ParticleSystem : Drawable
{
    private readonly List<Particle> _particles = [];
    private bool _playing;
    private float _owed;

    public required Sprite Sprite { get; init; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; } = 10;

    /// <summary>Particles a second from <see cref="Play"/> until <see cref="Stop"/>.</summary>
    public float Rate { get; init; }

    public bool PlayOnEnable { get; init; }
    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.6f);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second, either way round. Particles that spin also start at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side of the up axis; 180 is all around.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Half the size of the box in which particles start.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, as an exponent.</summary>
    public float Drag { get; init; }

    /// <summary>The size at the end of a particle's life, as a multiple of the first.</summary>
    public float EndScale { get; init; } = 1;

    public Rgba StartColor { get; set; } = Rgba.White;

    /// <summary>When not empty, each particle takes one of these in place of <see cref="StartColor"/>.</summary>
    public Rgba[] Palette { get; init; } = [];

    public Gradient ColorOverLifetime { get; set; } = Gradient.FadeOut;

    /// <summary>Starts this system and those below it afresh.</summary>
    public void Play()
    {
        foreach (var system in SceneObject.GetAllInChildren<ParticleSystem>())
        {
            system._particles.Clear();
            system._playing = true;
            system.Emit(system.Burst);
        }
    }

    public void Stop() => _playing = false;

    public void Emit(int count)
    {
        var rng = Rng.Cosmetic;
        bool flat = Transform is RectTransform;
        for (int i = 0; i < count; i++)
        {
            var direction = Rotations.Euler(0, flat ? 0 : rng.Range(0f, 360), rng.Range(-Spread, Spread)).Rotate(Vector3.UnitY);
            _particles.Add(new Particle
            {
                Position = new Vector3(rng.Range(-Area.X, Area.X), rng.Range(-Area.Y, Area.Y), 0),
                Velocity = direction * rng.Range(Speed.Min, Speed.Max),
                Lifetime = rng.Range(Lifetime.Min, Lifetime.Max),
                Size = rng.Range(Size.Min, Size.Max),
                Angle = Spin == 0 ? 0 : rng.Range(0f, 360),
                Spin = rng.Range(-Spin, Spin),
                Color = Palette.Length > 0 ? rng.Pick(Palette) : StartColor,
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        _particles.Clear();
        Stop();
    }

    protected override void OnLateUpdate()
    {
        float step = Time.DeltaTime;
        if (_playing && (_owed += Rate * step) >= 1)
        {
            Emit((int)_owed);
            _owed %= 1;
        }

        if (_particles.Count == 0)
            return;

        var down = Transform is RectTransform ? -Vector3.UnitY : Transform.InverseTransformDirection(-Vector3.UnitY);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += step;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * step) + down * Gravity * step;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (_particles.Count == 0 || Sprite.Texture is not { } texture)
            return;

        var right = Transform is RectTransform ? Transform.Right : Camera.Main?.Transform.Right ?? Vector3.UnitX;
        var across = right * Transform.WorldScale.X;
        float pixelsPerUnit = Vector2.Distance(state.ToScreen(Transform.Position), state.ToScreen(Transform.Position + across));
        foreach (var particle in _particles)
        {
            float life = particle.Age / particle.Lifetime;
            float scale = particle.Size * float.Lerp(1, EndScale, Ease.OutQuad.Apply(life)) * pixelsPerUnit / Sprite.Size.X;
            var toScreen = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) * Matrix3x2.CreateScale(scale);
            toScreen.Translation = state.ToScreen(Transform.TransformPoint(particle.Position));
            var area = Engine.Rect.Around(Vector2.Zero, Sprite.Size);
            list.AddQuad(state, new Quad(texture, area, Sprite.Uv, particle.Color * ColorOverLifetime.Evaluate(life)), toScreen);
        }
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin;
        public Rgba Color;
    }
}
