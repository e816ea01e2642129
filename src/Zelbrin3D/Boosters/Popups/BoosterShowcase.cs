/*
 * Draws a booster's picture over a glow and turning rays, all under one scaled point, and animates
 * them with a single looping clip. The picture is returned because the popups replace its sprite
 * once they know their booster.
 */
namespace Zelbrin3D;

/// <summary>How both popups present a booster: rocking gently before turning rays.</summary>
internal static class BoosterShowcase
{
    private const float TurnSeconds = 24;

    public static Image AddShowcase(this Transform parent, float y, float scale)
    {
        var stage = parent.AddPoint("Showcase", 0, y);
        stage.SetUniformScale(scale);
        var rays = stage.AddIcon("fx-rays", 0, 0, 440);
        rays.Color = Theme.Gold;
        stage.AddIcon("fx-glow", 0, 0, 380).Color = Theme.Gold.Lighten(0.5f);
        var icon = stage.AddIcon("booster-drill", 0, 0, 256);

        // Both tracks end on whole turns, so the 24-second loop is seamless: the rays turn once,
        // and the picture rocks ten times, 2.4 seconds each, by up to 5 degrees.
        stage.SceneObject.Add(new Animator { PlayOnEnable = "Show", LoopOnEnable = true })
            .AddClip("Show", TurnSeconds)
            .Turn(rays.Transform, (0, 0), (TurnSeconds, -360, Ease.Linear))
            .Track(Rock, (0, 0), (TurnSeconds, 10 * MathF.Tau, Ease.Linear));
        return icon;

        void Rock(float phase) => icon.Transform.LocalRotation = Rotations.Euler(0, 0, 5 * MathF.Sin(phase));
    }
}
