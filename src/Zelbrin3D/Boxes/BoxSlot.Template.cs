/*
 * Builds one slot of the row: the picture, the lock offer and a placeholder box all hang under one
 * container, which the intro can hide and slide as a whole.
 */
namespace Zelbrin3D;

public sealed partial class BoxSlot
{
    /// <summary>
    /// A centred box of 224 leaves a margin of 6 on each side.
    /// </summary>
    private const float Size = 236;
    private const int PlaceholderHoles = 3;

    public static void AddTo(Transform row, bool isSlotAds)
    {
        var slot = row.AddGroup("Slot", 0, 0, Size, Size);
        var container = slot.AddGroup("Container");
        container.AddImage("slot").TakesInput = true;

        var offer = container.AddGroup("Locked");
        offer.AddIcon("icon-lock", 0, 42, 100);
        var button = offer.AddImage("button-purple", 0, -54, 184, 88).Transform;
        button.AddIcon("icon-ad", -46, 6, 48);
        button.AddLabel("Box", Theme.Outlined(35), 27, 8, 80);
        AddPlaceholder(container);

        // Comes after AddPlaceholder, since the slot's OnCreate looks for a box below it, destroys
        // that box, and throws if there is none.
        slot.SceneObject.Add(new BoxSlot
        {
            eventNewBoxCreated = Shared.Assets.NewBoxCreated,
            container = container,
            containerAds = offer.SceneObject,
            isSlotAds = isSlotAds,
        });
    }

    /// <summary>The largest box, switched off, so that the slot's layout can be judged with a box in it.</summary>
    private static void AddPlaceholder(Transform container)
    {
        var placeholder = BoxTemplate.Build(PlaceholderHoles).SceneObject;
        placeholder.SetActive(false);
        placeholder.Transform.SetParent(container, keepWorldPlacement: false);
    }
}
