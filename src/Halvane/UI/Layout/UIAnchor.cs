/*
 * Turns an anchor type into a point of the parent, places the rectangle there and renames the
 * object after the type. This runs on the first frame; a later change of anchorType shows only
 * once UpdateAnchor is called again.
 */
namespace Halvane.UI;

/// <summary>Shrinks its object to one point of the parent, for children to be laid out around.</summary>
public sealed class UIAnchor : Component
{
    public AnchorType anchorType { get; set; }

    public void UpdateAnchor()
    {
        // The switch is evaluated first, so an undefined type throws before the rectangle or the
        // name changes.
        SetRectTransform(anchorType switch
        {
            AnchorType.TopLeft => Anchor.TopLeft,
            AnchorType.Top => Anchor.Top,
            AnchorType.TopRight => Anchor.TopRight,
            AnchorType.Left => Anchor.Left,
            AnchorType.Center => Anchor.Center,
            AnchorType.Right => Anchor.Right,
            AnchorType.BotLeft => Anchor.BottomLeft,
            AnchorType.Bot => Anchor.Bottom,
            AnchorType.BotRight => Anchor.BottomRight,
            _ => throw new ArgumentOutOfRangeException(nameof(anchorType), anchorType, null),
        });
        Name = $"*{anchorType}*";
    }

    public void SetRectTransform(Vector2 anchor) => Rect.Place(anchor, 0, 0, 0, 0).Pivot = Vector2.Zero;

    protected override void OnFirstFrame() => UpdateAnchor();
}
