/*
 * Names the curves that Easing.Apply computes; Linear takes its default branch.
 */
namespace Halvane.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuint,
    InBack,
    OutBack,
    OutElastic,
}
