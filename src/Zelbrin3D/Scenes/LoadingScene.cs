/*
 * Builds the loading screen and hands its moving parts to a LoadingController. Build stacks sky,
 * rays, logo, bar, label and tip card under one view, hides that view, and gives the controller
 * the view, the bar's fill, the label and the names of the service and flow scenes. The first-load
 * flag is the same variable that FlowScene gives to MainController.
 */
namespace Zelbrin3D;

/// <summary>The first scene: the loading screen, which brings in the others.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    private const float FadeSeconds = 0.2f;

    private static readonly string[] Tips =
    [
        "Drag to turn the model. There are screws on every side!",
        "A screw with no box of its colour waits in a spare hole. Keep one free!",
        "Press and hold a piece to see what lies behind it.",
        "Finish a box to bring in the next one.",
        "Waiting screws jump into a new box of their colour by themselves.",
        "A plank with one screw left swings, and may uncover more.",
        "Zoom in with the slider or the mouse wheel to reach small gaps.",
        "Stuck? Open a locked slot for one more box.",
    ];

    public static void Build(Scene scene)
    {
        scene.Add("Event System").Add<EventSystem>();

        var screen = scene.Add(Canvas.New("Loading Screen", SortingLayers.Loading).SceneObject).Transform.AddGroup("View");
        // Input stops at the sky, so presses do not reach what lies beneath while the screen is
        // up. It also lets the tutorial notice the cover, as layer 7 is above Effects at 3.
        GameBackground.AddSky(screen).TakesInput = true;
        screen.AddRays(0, 330, 1300, Rgba.White.WithAlpha(0.45f));
        screen.AddIcon("logo", 0, 330, 900).Transform.Breathe(1.03f, 1.2f);
        var fill = screen.AddBar(0, -290, 760, 64);
        var progress = screen.AddLabel("", Theme.Outlined(48), 0, -200, 700);
        AddTip(screen);

        var view = screen.SceneObject.Add(new LoadingView { enterAnimations = [Fade(0, 1)], exitAnimations = [Fade(1, 0)] });
        view.SceneObject.SetActive(false);
        // The controller sits on an object of its own, since on the view's object it would be
        // inactive along with it.
        scene.Add("Loading").Add(new LoadingController
        {
            view = view,
            sceneList = [ServiceScene.Name, FlowScene.Name],
            isFirstLoadDone = Shared.Assets.IsFirstLoadDone,
            loadingFill = fill,
            txtLoadingProgress = progress,
        });
    }

    private static void AddTip(Transform screen)
    {
        var card = screen.AddImage("bubble", 0, -600, 900, 270).Transform;
        card.AddImage("ribbon", 0, 130, 380, 110).Transform.AddLabel("Tip", Theme.Outlined(46), 0, 13, 150);
        // The spread hands Tip a collection of its own, so changes to it leave the static Tips as
        // they are.
        card.SceneObject.Add(new Tip { _text = card.AddParagraph("", Theme.Body(42), 0, 0, 770, 150), tips = [.. Tips] });
    }

    private static InterfaceReference<ITransitionAnimation> Fade(float from, float to) =>
        new(target: new SimpleUITransitionAnimationSO { tweenFade = ViewTransitions.Fade(from, to, FadeSeconds) });
}
