namespace Zelbrin3D;

/// <summary>Where the middle of each part of the HUD lies, in logical pixels.</summary>
public static class HudLayout
{
    /// <summary>Between the screen's sides and whatever stands nearest to them.</summary>
    public const float Margin = 40;

    // Down from the top.
    public const float TopRow = 98;
    public const float Slots = 312;
    public const float Strip = 512;
    public const float PlayZone = 1095;

    // Up from the bottom of the safe area.
    public const float ZoomSlider = 286;
    public const float BoosterRow = 120;

    /// <summary>From the upper left corner.</summary>
    public static readonly Vector2 ScrewCounter = new(Margin + 124, -630);

    /// <summary>From the upper right corner.</summary>
    public static readonly Vector2 StarGauge = new(-Margin - 108, -630);

    /// <summary>From the upper right corner.</summary>
    public static readonly Vector2 OverflowBox = new(-Margin - 72, -752);
}
