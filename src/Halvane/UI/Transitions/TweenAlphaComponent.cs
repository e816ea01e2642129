/*
 * Fades the object it stands on, through the inherited calls.
 */
namespace Halvane.UI;

public sealed class TweenAlphaComponent : TweenComponentBase<TweenAlpha>;
