/*
 * Checks how pointer input finds its target and which events follow, on a canvas that the
 * constructor puts in the active scene with an event system. Tests lay out square panels with
 * Panel and drive them through Host or Input. Button and Scroller write the events they get into
 * the shared notes, while the tests of hits ask the event system directly. Distances are in screen
 * units, with y growing upwards.
 */
namespace Halvane.Tests.Engine;

public sealed class UIEventTests : EngineTest
{
    /// <summary>
    /// Where a panel placed at x = 0 has its centre, so a press here lands on it.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Transform _canvas;
    private readonly EventSystem _events;

    public UIEventTests()
    {
        _canvas = Scenes.Active.Add(Canvas.New("Canvas", new Sorting(1)).SceneObject).Transform;
        _events = SceneObject.Spawn("Events").Add<EventSystem>();
    }

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnTheSameHandler()
    {
        // The icon has no handler, so its events go to the button above it in the tree. Its centre
        // is 150 from the button's, outside the button's own half-width of 100.
        var button = Panel("button", _canvas).SceneObject.Add(new Button(Notes));
        var icon = Panel("icon", button.Transform, x: 150);

        Host.Tap(icon);
        AssertNotes("down, up, click");

        // Released in the screen's corner, away from the button: the up still comes, the click
        // does not.
        Host.Drag(Middle, Vector2.Zero);
        AssertNotes("down, up");

        Host.Press(Middle);
        // A cancelled pointer ends the press with an up as well, but never with a click.
        Input.SendPointer(PointerAction.Cancel, Input.MouseId, Middle);
        Host.Step();
        AssertNotes("down, up");
    }

    /// <summary>
    /// A move of 5 is still a tap, while 50 is a drag. The cell then gets its up before the list
    /// gets the drag, so that it is not left pressed.
    /// </summary>
    [Theory]
    [InlineData(5, "down, up, click")]
    [InlineData(50, "down, up, drag, end")]
    public void DraggingAListTakesTheClickFromItsCell(float distance, string expected)
    {
        var list = Panel("list", _canvas).SceneObject.Add(new Scroller(Notes));
        Panel("cell", list.Transform).SceneObject.Add(new Button(Notes));

        Host.Drag(Middle, Middle + new Vector2(0, distance), frames: 1);

        AssertNotes(expected);
    }

    [Fact]
    public void MasksAndGroupsLetThePointerThrough()
    {
        var window = SceneObject.NewUI("window", _canvas);
        window.Add<RectMask>();
        var group = window.Add<CanvasGroup>();
        var content = Panel("content", window.Transform).SceneObject;

        // The content reaches 100 from the middle on each side, so at 55 only the window's mask
        // keeps it from being hit.
        Assert.Same(content, _events.TopmostAt(Middle + new Vector2(45)));
        Assert.Null(_events.TopmostAt(Middle + new Vector2(55)));
        // The content's own TakesInput is still true; the group above it overrules it.
        group.TakesInput = false;
        Assert.Null(_events.TopmostAt(Middle));
    }

    [Fact]
    public void HitsComeInTheOppositeOrderToDrawing()
    {
        Panel("lifted", _canvas).SceneObject.Add(new Canvas { Sorting = new Sorting(1, 5) });
        Panel("earlier", _canvas).Color = Rgba.Black;
        Panel("later", _canvas).Color = Rgba.Black;
        Panel("sunk", _canvas).SceneObject.Add(new Canvas { Sorting = new Sorting(0, 9) });
        List<Graphic> hits = [];
        var drawn = new DrawList();

        _events.RaycastAll(Middle, hits);
        drawn.Collect();

        // The first number of a Sorting outweighs the second: "sunk" at (0, 9) lies below the
        // canvas at 1, and "lifted" at (1, 5) above it. The two plain panels share a batch of 2
        // quads, and the later one is hit first.
        Assert.Equal(["lifted", "later", "earlier", "sunk"], hits.Select(hit => hit.Name));
        Assert.Equal([(new Sorting(0, 9), 1), (new(1), 2), (new(1, 5), 1)], drawn.Batches.Select(b => (b.Sorting, b.QuadCount)));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(70)]
    public void ACanvasOnACameraKeepsItsPlaceOnTheScreen(float fieldOfView)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var hud = Canvas.New("Hud", new Sorting(1), camera.Transform);
        var button = Panel("button", hud.Transform).SceneObject.Add(new Button(Notes));
        // The centre is 100 right of and 60 below the corner, half the button's size, so the
        // button fills the corner exactly, from (0, 1800) to (200, 1920).
        button.Rect.Place(Anchor.TopLeft, 100, -60, 200, 120);
        Scenes.Active.Add(camera.SceneObject);

        (camera.Transform.Position, camera.Transform.Rotation) = (new Vector3(2, 9, -30), Rotations.Euler(20, 10, 0));
        // Changed after the layout, so the canvas has to follow the camera's view. The tap lands 5
        // inside the button's lower right corner, where a small error in place or scale would
        // miss.
        camera.FieldOfView = fieldOfView;
        Host.Tap(new Vector2(195, 1805));

        AssertNear(new Vector2(0, 1800), button.Rect.ScreenRect.Min);
        AssertNear(new Vector2(200, 120), button.Rect.ScreenRect.Size);
        AssertNotes("down, up, click");
    }

    /// <summary>
    /// Makes a panel of 200 by 200 centred on its parent, moved sideways by x, with TakesInput set
    /// so that the pointer can hit it.
    /// </summary>
    private static Image Panel(string name, Transform parent, float x = 0)
    {
        var panel = SceneObject.NewUI(name, parent);
        panel.Rect.Place(x, 0, 200, 200);
        return panel.Add(new Image { TakesInput = true });
    }

    private sealed class Button(List<string> notes) : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => notes.Add("down");

        public void OnPointerUp(PointerEvent pointer) => notes.Add("up");

        public void OnPointerClick(PointerEvent pointer) => notes.Add("click");
    }

    /// <summary>
    /// Handles drags alone, so a press on the list's cell still goes to the cell's Button.
    /// </summary>
    private sealed class Scroller(List<string> notes) : Component, IDragHandler
    {
        public void OnDrag(PointerEvent pointer) => notes.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => notes.Add("end");
    }
}
