namespace Halvane.Tests.UI;

/// <summary>A run with one canvas that takes pointer input. A test fails on any error line that it leaves in the log.</summary>
public abstract class UITest : IDisposable
{
    protected UITest()
    {
        Root = Canvas.New("Canvas", new Sorting(1)).Rect;
        Root.SceneObject.Add<EventSystem>();
        Scenes.Active.Add(Root.SceneObject);

        // Buttons ignore clicks in the first moments of a run.
        Host.StepSeconds(1);
    }

    protected HeadlessHost Host { get; } = new();

    protected RectTransform Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Box(Transform? parent, float width = 200, float height = 200, float x = 0, float y = 0) =>
        SceneObject.NewUI("Box", parent).Rect.Place(x, y, width, height).SceneObject;

    protected static T Tappable<T>(SceneObject target, T component) where T : Component
    {
        target.Add(new Image { TakesInput = true });
        return target.Add(component);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
