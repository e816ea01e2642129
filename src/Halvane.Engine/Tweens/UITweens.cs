/*
 * Builds tweens for the opacity and colour of UI objects; the start value is read when the method
 * is called, so a delay does not refresh it.
 */
namespace Halvane.Engine;

public static class UITweens
{
    public static Tween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.Number(group, group.Alpha, alpha, duration, value => group.Alpha = value);

    public static Tween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.Number(graphic, graphic.Color.A, alpha, duration, value => graphic.Color = graphic.Color.WithAlpha(value));

    public static Tween<Rgba> ColorTo(this Graphic graphic, Rgba color, float duration) =>
        new(graphic, duration, graphic.Color, color, Rgba.Lerp, value => graphic.Color = value);
}
