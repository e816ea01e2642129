/*
 * Builds the tutorial's overlay under the HUD, inactive, and hangs the component itself on the
 * boosters' object, so that it stays awake while the overlay is off. The layers stack from the
 * dimming, through the lifted HUD branches and the screws' camera at order 1, to the tap target at
 * order 2.
 */
namespace Zelbrin3D;

public sealed partial class GameBoosterTutorial
{
    public static void AddTo(SceneObject boosters, Canvas hud)
    {
        var overlay = hud.Transform.AddCover("Booster Tutorial", Theme.Dimming).SceneObject;
        overlay.Add(new Canvas { Sorting = SortingLayers.TutorialDimming });
        var bubble = overlay.Transform.AddImage("bubble", 0, -400, 900, 240).Transform;
        // Plays anew each time ShowTutorial activates the overlay. The bubble's 0.6 and 0.35 match
        // BubbleFromScale and BubbleSeconds, which repeat the pop for the broom; change them
        // together.
        overlay.Add(new Animator { PlayOnEnable = "Appear" })
            .AddClip("Appear", 0.35f)
            .Fade(overlay.Add<CanvasGroup>(), (0, 0), (0.2f, 1))
            .Scale(bubble, (0, 0.6f), (0.35f, 1, Ease.OutBack));
        overlay.SetActive(false);

        boosters.Add(new GameBoosterTutorial
        {
            container = overlay,
            gameBoosterTutorialButton = AddTapTarget(overlay.Transform),
            txtTutorial = bubble.AddParagraph("", Theme.Body(50), 0, 12, 780, 170),
            bubble = bubble.SceneObject,
            tutorialCamera = boosters.Add(new LayerCamera
            {
                Enabled = false,
                RenderLayer = RenderLayers.Tutorial,
                Sorting = SortingLayers.Tutorial with { Order = 1 },
                Surface = hud,
            }),
        });
    }

    /// <summary>It lies over the lifted button, which would otherwise take the tap itself.</summary>
    private static GameBoosterTutorialButton AddTapTarget(Transform overlay)
    {
        const float Size = ButtonBooster.Size + 30, ArrowY = 190;
        var target = overlay.AddGroup("Tap Target", 0, 0, Size, Size).SceneObject.WithHitArea();
        target.Add(new Canvas { Sorting = SortingLayers.Tutorial with { Order = 2 } });
        var ring = target.Transform.AddIcon("fx-ring", 0, 0, 260).SceneObject.Add<CanvasGroup>();
        var arrow = target.Transform.AddIcon("arrow-down", 0, ArrowY, 130);
        arrow.Color = Theme.Gold;

        // The loop has no visible jump: the ring is transparent at both ends, when its scale
        // springs from 1.4 back to 0.9, and the arrow ends where it began.
        target.Add(new Animator { PlayOnEnable = "Beckon", LoopOnEnable = true })
            .AddClip("Beckon", 0.9f)
            .MoveY(arrow.Transform, (0, ArrowY), (0.45f, ArrowY + 45), (0.9f, ArrowY))
            .Scale(ring.Transform, (0, 0.9f), (0.9f, 1.4f, Ease.OutQuad))
            .Fade(ring, (0, 0), (0.1f, 0.9f), (0.9f, 0));
        return target.Add<GameBoosterTutorialButton>();
    }
}
