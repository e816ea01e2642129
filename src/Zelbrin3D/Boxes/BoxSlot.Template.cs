namespace Zelbrin3D;

public sealed partial class BoxSlot
{
    private const float Size = 236;

    public static void AddTo(Transform row, bool isSlotAds)
    {
        var slot = row.AddGroup("Slot", 0, 0, Size, Size);
        var container = slot.AddGroup("Container");
        container.AddImage("slot").TakesInput = true;

        var offer = container.AddGroup("Locked");
        offer.AddIcon("icon-lock", 0, 42, 100);
        var button = offer.AddImage("button-green", 0, -58, 184, 88).Transform;
        button.AddIcon("icon-ad", -44, 6, 54);
        button.AddLabel("Box", Theme.Outlined(36), 28, 8, 80);

        slot.SceneObject.Add(new BoxSlot
        {
            eventNewBoxCreated = Shared.Assets.NewBoxCreated,
            container = container,
            containerAds = offer.SceneObject,
            isSlotAds = isSlotAds,
        });
    }
}
