/*
 * Tweens an image's fill from its current amount to a target clamped to 0..1.
 */
namespace Halvane.UI;

public static class Extension
{
    public static Tween<float> FillTo(this SlicedFilledImage image, float endValue, float duration) =>
        Tween.Number(image, image.fillAmount, Maths.Clamp01(endValue), duration, value => image.fillAmount = value);
}
