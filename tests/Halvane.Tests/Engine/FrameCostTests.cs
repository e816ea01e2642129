/*
 * Measures the bytes that two seconds of frames allocate on the test's thread, with layout, a
 * looped tween, a looping animation, physics and drawing all running, and requires exactly zero.
 */
namespace Halvane.Tests.Engine;

public sealed class FrameCostTests : EngineTest
{
    [Fact]
    public void AFrameInWhichNothingBeginsAllocatesNothing()
    {
        var camera = SceneObject.Spawn("Camera").Add<Camera>();
        camera.SceneObject.Add<EventSystem>();
        var row = SceneObject.NewUI("Row", Canvas.New("Hud", new Sorting(1), camera.Transform).Transform).Add<LineLayout>();
        var label = SceneObject.NewUI("Label", row.Transform)
            .Add(new Label { Style = new(Font.Bold, 40, Rgba.White), Text = "12" });
        label.Transform.ScaleTo(2, 1).Looped();
        var animator = SceneObject.NewUI("Image", row.Transform).Add<Image>().SceneObject.Add<Animator>();
        animator.AddClip("spin", 0.5f).Turn(animator.Transform, (0, 0), (0.5f, 360)).Event(0.1f, "tick");
        animator.Play("spin", loop: true);
        Physics.LetLayersMeet(0, 0);
        Solids.Box(Vector3.Zero);
        Solids.Box(Vector3.UnitY).Freed();
        Solids.Box(Vector3.Zero, isTrigger: true);
        var drawn = new DrawList();
        Host.AfterFrame = drawn.Collect;
        // These two seconds let one-time work, such as creating components, just-in-time
        // compilation and the growth of lists, happen before the count is read. The draw list is
        // hooked up first, so collecting is measured too.
        Host.StepSeconds(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.StepSeconds(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
