/*
 * Build lays out the dialog, and the StoredChestProgress component on the panel sets the bar from
 * the saved counters each time it is enabled. The popup itself therefore keeps no chest numbers
 * and needs no call to refresh them.
 */
namespace Zelbrin3D;

/// <summary>Shows how full the level chest is.</summary>
public sealed class PopupLevelChest : PopupAutoInsUI<PopupLevelChest>
{
    public static PopupLevelChest Build()
    {
        var popup = Widgets.NewScreen(nameof(PopupLevelChest)).SceneObject.Add<PopupLevelChest>();
        var panel = popup.Transform.AddDialogContent().AddPanel("Level chest", 860);
        panel.AddIcon("fx-rays", 0, 100, 520).Color = Theme.Gold;
        panel.AddIcon("chest-base", 0, 120, 400);
        panel.AddIcon("chest-lid", 0, 120, 400);
        panel.AddLabel("Win levels to fill the chest.", Theme.Body(), 0, -165, 720);
        panel.SceneObject.Add(new StoredChestProgress { bar = ChestProgress.AddTo(panel, -275) });
        panel.AddCloseButton(new VButton { onClick = popup.InternalClickClose });
        return popup;
    }
}
