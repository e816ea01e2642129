/*
 * Builds the scene objects of the placeholder ad and returns the card component wired to them. The
 * countdown and the done button are both created here, and PlaceholderAdCard.Play later decides
 * which of them is seen. The format changes only the wording on the done button.
 */
namespace Zelbrin3D;

public sealed partial class PlaceholderAdCard
{
    private static readonly Rgba Backdrop = Rgba.Hex("#2A2148");

    public static PlaceholderAdCard Build(AdFormat format)
    {
        bool isRewarded = format == AdFormat.Rewarded;
        var root = Canvas.New("Ad card", SortingLayers.Ads).SceneObject;
        root.Add<EventSystem>();
        root.Transform.AddCover("Backdrop", Backdrop).TopColor = Theme.SoftInk;

        var panel = root.Transform.AddImage("panel", 0, 0, 940, 1400).Transform;
        panel.AddLabel("Placeholder ad", Theme.Heading(72), 0, 565, 700);
        var picture = panel.AddImage("ad-picture", 0, 180, 800, 600);
        panel.AddParagraph("A real ad would play here.\nThis one has nothing to sell.", Theme.Body(), 0, -240, 800, 140);

        var close = panel.AddImage("button-red", 410, 660, 140, 140);
        close.Transform.AddIcon("icon-close", 0, 8, 72);

        // The countdown group and the done button below share the position 0, -480, so just one of
        // them should be active at a time.
        var countdown = panel.AddGroup("Countdown", 0, -480, 640, 220);
        var countdownLabel = countdown.AddLabel("", Theme.Heading(56), 0, 70, 640);
        var fill = countdown.AddBar(0, -10, 640, 52);
        countdown.AddLabel("Closing now gives no reward", Theme.Body(34) with { Color = Theme.SoftInk }, 0, -80, 640);

        var done = panel.AddImage("button-green", 0, -480, 580, 160);
        done.Transform.AddLabel(isRewarded ? "Claim reward" : "Continue", Theme.Outlined(60), 0, 10, 500);
        // Starts hidden, and Play activates it once the countdown has run out.
        done.SceneObject.SetActive(false);

        // The card's parts are required properties, so a part added to the class must also be set
        // here or the code does not compile.
        return root.Add(new PlaceholderAdCard
        {
            Group = root.Add<CanvasGroup>(),
            Panel = panel,
            Picture = AdTapArea.AddTo(picture),
            CloseButton = AdTapArea.AddTo(close),
            DoneButton = AdTapArea.AddTo(done),
            Countdown = countdown.SceneObject,
            CountdownLabel = countdownLabel,
            CountdownFill = fill,
        });
    }
}
