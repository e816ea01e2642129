namespace Zelbrin3D;

// Nothing here takes input, so taps and drags reach the board through it.
public sealed partial class TutorialController
{
    private const float BubbleWidth = 1000;
    private const float BubbleHeight = 215;
    private const float BubbleY = 122;

    /// <summary>Makes a level's template a tutorial level.</summary>
    public static void AddTo(Level level, Screw screw)
    {
        var screen = Canvas.New("Tutorial", SortingLayers.Effects, level.Transform).Transform;
        var drag = AddStep(screen, "Drag to turn the model\nand find more screws.");
        AddSwipe(drag.Transform);

        level.SceneObject.Add(new TutorialController
        {
            step1 = AddStep(screen, "Tap a screw to take it out."),
            step2 = drag,
            step3 = AddStep(screen, "Send every screw to its matching box.\nDon't let the spare holes fill up!"),
            handRoot = AddTap(screen),
            _screw = screw,
            isBlockScrewHandle = Shared.Assets.IsBlockScrewHandle,
        });
    }

    /// <summary>The instruction stands where the booster row would be.</summary>
    private static TutorialStep AddStep(Transform screen, string instruction)
    {
        var step = screen.AddGroup("Step").SceneObject;
        step.SetActive(false);
        step.Add<SafeArea>();

        var bubble = step.Transform.AddImage("bubble").Rect.Place(Anchor.Bottom, 0, BubbleY, BubbleWidth, BubbleHeight);
        bubble.AddParagraph(instruction, Theme.Body(50), 0, 10, BubbleWidth - 90, BubbleHeight - 70);

        var pop = bubble.SceneObject.Add(TweenAnimation.Scale(bubble, 0.6f, 1, 0.3f));
        pop.Ease = Ease.OutBack;
        pop.Id = bubble.SceneObject.Add<PlayTweenOnEnable>().tweenId;
        return step.Add<TutorialStep>();
    }

    /// <summary>A hand that taps at its root's position, and a ring that spreads from there.</summary>
    private static RectTransform AddTap(Transform screen)
    {
        const float Beat = 1;
        var root = screen.AddGroup("Hand Root", 0, 0, 0, 0);
        root.SceneObject.SetActive(false);

        var ring = root.AddIcon("fx-ring", 0, 0, 240);
        ring.Transform.Repeat(new TweenAnimation(Beat, t =>
        {
            ring.Transform.SetUniformScale(float.Lerp(0.35f, 1, t));
            ring.Color = Rgba.White.WithAlpha(1 - t * t * t);
        }), Ease.OutQuad);

        // The fingertip stops short of the middle, so that the screw stays in sight.
        var hand = AddHand(root);
        hand.Sway(TweenAnimation.MoveLocal(hand, new(10, -18, 0), new(42, -76, 0), Beat / 2));
        return root;
    }

    /// <summary>A hand that sweeps to and fro along a two-headed arrow.</summary>
    private static void AddSwipe(Transform step)
    {
        const float Reach = 210, Sag = 50, Seconds = 1;
        var swipe = step.AddGroup("Swipe").Place(Anchor.Bottom, 0, 600, 0, 0);
        swipe.AddIcon("arrow-turn", 0, 0, 560);

        var hand = AddHand(swipe);
        hand.Sway(new TweenAnimation(Seconds, t =>
        {
            float side = float.Lerp(-1, 1, t);
            hand.LocalPosition = new Vector3(side * Reach, Sag * (side * side - 1), 0);
        }));
    }

    /// <summary>The drawing, with its fingertip as its pivot.</summary>
    private static RectTransform AddHand(Transform parent)
    {
        var hand = parent.AddImage("hand", 0, 0, 200, 240).Rect;
        hand.Pivot = new Vector2(0.35f, 0.99f);
        hand.LocalRotation = Rotations.Euler(0, 0, 22);
        return hand;
    }
}
