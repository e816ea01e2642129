using Halvane.Core;
using Halvane.Interface;

namespace Halvane.UI;

/// <summary>
/// Keeps its rectangle as wide as the screen, below the top inset, and above the bottom inset and the ad banner.
/// </summary>
public sealed class SafeArea : UpdateOptimizeComponent
{
    private RectTransform? Panel;
    private Rect? LastSafeArea;
    private float lastBannerHeight;

    /// <summary>Applies the safe area and the banner if either has changed. The logical screen itself never does.</summary>
    public void Refresh()
    {
        var safeArea = GetSafeArea();
        float bannerHeight = Services.Find<IAdsService>()?.GetBannerHeight() ?? 0;
        if (Panel is null || (safeArea == LastSafeArea && Maths.Approximately(bannerHeight, lastBannerHeight)))
            return;

        (LastSafeArea, lastBannerHeight) = (safeArea, bannerHeight);
        ApplySafeArea(safeArea, bannerHeight);
    }

    public Rect GetSafeArea() => Screen.SafeArea;

    public void ApplySafeArea(Rect safeArea, float bannerHeight)
    {
        Rect.AnchoredPosition = Rect.SizeDelta = Vector2.Zero;
        Rect.AnchorMin = new Vector2(0, (safeArea.Y + bannerHeight) / Screen.Height);
        Rect.AnchorMax = new Vector2(1, safeArea.Max.Y / Screen.Height);
    }

    protected override void OnCreate()
    {
        Panel = Transform as RectTransform;
        if (Panel is null)
        {
            Log.Error("Cannot apply safe area - no RectTransform found on " + Name);
            SceneObject.Destroy();
            return;
        }

        Refresh();
    }

    protected override void DoUpdate() => Refresh();
}
