namespace Halvane.UI;

/// <summary>A marker without behaviour.</summary>
public sealed class TweenComponentTarget : Component;
