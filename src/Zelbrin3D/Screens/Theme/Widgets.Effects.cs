namespace Zelbrin3D;

public static partial class Widgets
{
    private static readonly Rgba[] ConfettiColors =
        [Theme.Gold, Theme.Green, Theme.Red, Rgba.Hex("#3FA9FF"), Rgba.Hex("#B56BFF"), Theme.Orange];

    /// <summary>A progress bar. Returns its fill.</summary>
    public static Image AddBar(this Transform parent, float x, float y, float width, float height)
    {
        const float DrawnHeight = 44, DrawnInset = 4;
        float scale = height / DrawnHeight, inset = 2 * DrawnInset * scale;
        var track = parent.AddImage("bar-track", x, y, width, height);
        var fill = track.Transform.AddImage("bar-fill", 0, 0, width - inset, height - inset);
        fill.Color = Theme.Green;
        track.BorderScale = scale;
        fill.BorderScale = (height - inset) / DrawnHeight;
        return fill;
    }

    /// <summary>Slowly turning rays, for behind whatever the player should admire.</summary>
    public static Image AddRays(this Transform parent, float x, float y, float size, Rgba color)
    {
        const float SecondsPerTurn = 18;
        var rays = parent.AddIcon("fx-rays", x, y, size);
        rays.Color = color;
        rays.Transform.Repeat(TweenAnimation.Turn(rays.Transform, 0, -360, SecondsPerTurn), Ease.Linear);
        return rays;
    }

    /// <summary>Rays for the dimmed screen, on which gold ones would turn olive: violet, with a warm heart.</summary>
    public static void AddSpotlight(this Transform screen, float y, float size)
    {
        screen.AddRays(0, y, size, Rgba.Hex("#A678FF"));
        screen.AddIcon("fx-glow", 0, y, size * 0.7f).Color = Rgba.Hex("#FFD9A0");
    }

    /// <summary>Two fountains of confetti from the sides of the screen, and a rain of it from above.</summary>
    public static void AddConfetti(this Transform screen)
    {
        foreach (int side in new[] { -1, 1 })
        {
            var fountain = screen.AddParticles(Confetti(burst: 60, rate: 0, speed: (900, 3000), Vector2.Zero), side * 560, -450);
            fountain.Transform.LocalRotation = Rotations.Euler(0, 0, side * 22);
        }

        var rain = Confetti(burst: 0, rate: 14, speed: (0, 50), new Vector2(Screen.Width / 2, 0));
        screen.AddParticles(rain, 0, Screen.Height / 2 + 40);
    }

    public static void AddSparkles(this Transform parent, float x, float y, float radius) => parent.AddParticles(
        new ParticleSystem
        {
            Sprite = Sprite.Named("fx-spark"),
            PlayOnEnable = true,
            Burst = 3,
            Rate = 7,
            Area = new Vector2(radius),
            Lifetime = (0.6f, 1),
            Speed = (10, 50),
            Size = (36, 80),
            EndScale = 0.3f,
            Palette = [Rgba.White, Theme.Gold],
        },
        x, y);

    /// <summary>A burst of white and gold glints. At scale 1 it reaches across most of the screen.</summary>
    public static ParticleSystem AddBurst(this Transform parent, int glints = 26, float scale = 1, float x = 0, float y = 0) =>
        parent.AddParticles(new ParticleSystem
        {
            Sprite = Sprite.Named("fx-spark"),
            Burst = glints,
            Palette = [Rgba.White, Theme.Gold],
            Speed = (700 * scale, 1500 * scale),
            Size = (50 * scale, 110 * scale),
            Lifetime = (0.5f, 0.9f),
            Drag = 3.5f,
            Spin = 180,
            EndScale = 0.3f,
        }, x, y);

    /// <summary>Makes the object swell and shrink for as long as it lives.</summary>
    public static void Breathe(this Transform target, float scale, float seconds) =>
        target.Sway(TweenAnimation.Scale(target, 1, scale, seconds));

    /// <summary>Plays a motion over and over, each time from its start.</summary>
    public static void Repeat(this Transform target, TweenAnimation motion, Ease ease) =>
        target.AutoPlay(motion, ease).Loops = Tween.Forever;

    /// <summary>Plays a motion back and forth.</summary>
    public static TweenAnimation Sway(this Transform target, TweenAnimation motion, Ease ease = Ease.InOutSine)
    {
        (motion.Loops, motion.BackAndForth) = (Tween.Forever, true);
        return target.AutoPlay(motion, ease);
    }

    /// <summary>Makes the object spring up from nothing, a while after its first frame.</summary>
    public static void PopIn(this Transform target, float delay)
    {
        const float Seconds = 0.35f;
        target.AutoPlay(TweenAnimation.Scale(target, 0, 1, Seconds), Ease.OutBack).Delay = delay;
    }

    /// <summary>Adds a sound to a sequence.</summary>
    public static FeedbackPlayer Sound(this FeedbackPlayer player, float delay, string clip) =>
        player.Do(delay, () => Services.Find<IAudioService>()?.PlaySoundFx(AudioClip.Named(clip)));

    private static TweenAnimation AutoPlay(this Transform target, TweenAnimation motion, Ease ease)
    {
        (motion.Ease, motion.AutoPlay) = (ease, true);
        return target.SceneObject.Add(motion);
    }

    private static ParticleSystem Confetti(int burst, float rate, (float, float) speed, Vector2 area) => new()
    {
        Sprite = Sprite.Named("fx-confetti"),
        PlayOnEnable = true,
        Burst = burst,
        Rate = rate,
        Area = area,
        Speed = speed,
        Spread = 20,
        Lifetime = (2.5f, 4),
        Size = (26, 46),
        Spin = 420,
        Gravity = 750,
        Drag = 1.8f,
        Palette = ConfettiColors,
    };
}
