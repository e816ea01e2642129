/*
 * Build gives the stars no onSelect handler, so they are only a picture here. The close button
 * goes through InternalClickClose, which also runs the base class's force-close callback if one is
 * set.
 */
namespace Zelbrin3D;

/// <summary>A request for a rating in one step.</summary>
public sealed class PopupRate : PopupRate<PopupRate>
{
    public static PopupRate Build()
    {
        var popup = Widgets.NewScreen(nameof(PopupRate)).SceneObject.Add<PopupRate>();
        var panel = popup.Transform.AddDialogContent().AddPanel("Rate us", 700);
        StarRateItem.AddRow(panel, 160, 120);
        panel.AddParagraph($"If you enjoy {ZelbrinGame.Title},\nplease leave it a rating.", Theme.Body(), 0, 0, 720, 130);
        panel.AddCloseButton(new VButton { onClick = popup.InternalClickClose });
        return popup;
    }
}
