/*
 * Scales the object it stands on, through the inherited calls.
 */
namespace Halvane.UI;

public sealed class TweenScaleComponent : TweenComponentBase<TweenScale>;
