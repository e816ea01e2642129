namespace Zelbrin3D;

/// <summary>Where the middle of each part of the HUD lies, in logical pixels.</summary>
public static class HudLayout
{
    // Down from the top.
    public const float TopRow = 82;
    public const float Slots = 282;
    public const float Strip = 484;
    public const float PlayZone = 1095;

    // Up from the bottom of the safe area.
    public const float ZoomSlider = 275;
    public const float BoosterRow = 130;

    /// <summary>From the upper left corner.</summary>
    public static readonly Vector2 ScrewCounter = new(160, -605);

    /// <summary>From the upper right corner.</summary>
    public static readonly Vector2 StarGauge = new(-140, -605);

    /// <summary>From the upper right corner.</summary>
    public static readonly Vector2 OverflowBox = new(-100, -735);
}
