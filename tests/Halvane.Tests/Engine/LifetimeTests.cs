/*
 * Checks when components are called and when objects come and go, through creation, frames,
 * destruction, scene loads, reparenting and holds. A Probe writes its calls to Notes; a test steps
 * the host and compares the text with AssertNotes, which also clears it, so each check covers just
 * what happened since the last. A destroyed object lives on through the next frame, so a step must
 * follow Destroy before its results can be seen.
 */
namespace Halvane.Tests.Engine;

public sealed class LifetimeTests : EngineTest
{
    [Fact]
    public void ATemplateIsBuiltWholeAndThenCalledInOrder()
    {
        var root = new SceneObject("a");
        root.Add(new Probe(Notes));
        // A lower Order goes first in the frame's calls, but creation, enabling and teardown still
        // run from parent to child.
        new SceneObject("b", root.Transform).Add(new Probe(Notes) { Order = -1 });
        AssertNotes("");

        Scenes.Active.Add(root);
        AssertNotes("a create, b create, a enable, b enable");
        Host.Step();
        AssertNotes("a first, b first, b update, a update, b late, a late");

        root.Destroy();
        Assert.True(root.IsAlive());
        Host.Step();
        AssertNotes("b update, a update, b late, a late, a disable, a destroy, b disable, b destroy");
        Assert.False(root.Transform.Children[0].IsAlive());
        Host.Step();
        AssertNotes("");
    }

    [Fact]
    public void AnInactiveObjectIsNotCalledUntilItIsSwitchedOn()
    {
        SceneObject used = SceneObject.Spawn("a"), unused = SceneObject.Spawn("b");
        foreach (var sceneObject in new[] { used, unused })
        {
            sceneObject.SetActive(false);
            sceneObject.Add(new Probe(Notes));
        }

        // It was never active and so never created, and its end goes unnoted too.
        unused.Destroy();
        Host.Step();
        AssertNotes("");

        used.SetActive(true);
        Host.Step();
        // Switching off and on between two frames is not lost: it gives a disable and an enable,
        // but no second create or first.
        used.SetActive(false);
        used.SetActive(true);
        Host.Step();
        AssertNotes("a create, a enable, a first, a update, a late, a disable, a enable, a update, a late");
    }

    [Theory]
    [InlineData("create")]
    [InlineData("first")]
    [InlineData("update")]
    [InlineData("destroy")]
    public void AnErrorInACallIsLoggedAndTheFrameGoesOn(string call)
    {
        SceneObject.Spawn("a").Add(new Probe(Notes) { FailsIn = call }).SceneObject.Destroy();
        SceneObject.Spawn("b").Add(new Probe(Notes)).SceneObject.Destroy();

        Host.Step();

        TakeError("broken probe");
        // Seven calls for each of the two probes: create, enable, first, update, late, disable and
        // destroy. The failing call is noted as well, and those after it still come.
        Assert.Equal(14, Notes.Count);
    }

    [Fact]
    public void AComponentThatCannotBeMadeRaisesItsOwnError()
    {
        // Assert.Throws wants this exact type, so an error that reflection had wrapped in a
        // TargetInvocationException would fail here.
        var error = Assert.Throws<ContentException>(() => SceneObject.Spawn("Sound").Add<Unmade>());

        Assert.Equal("sounds/click.wav: the file does not exist", error.Message);
    }

    [Fact]
    public void LoadingAloneDestroysTheOldScenesFirstButNotWhatIsKept()
    {
        // Disabled probes note only their creation and destruction, which leaves the order of the
        // two scenes plain.
        Scenes.Define("Old", scene => scene.Add("old").Add(new Probe(Notes) { Enabled = false }));
        Scenes.Define("New", scene => scene.Add("new").Add(new Probe(Notes) { Enabled = false }));
        var old = Scenes.Load("Old");
        var kept = SceneObject.Spawn("kept");
        kept.KeepAcrossScenes();

        Host.Finish(Scenes.LoadAlone("New"));

        AssertNotes("old create, old destroy, new create");
        Assert.True(kept.IsAlive());
        Assert.False(old.IsLoaded);
        Assert.Equal("New", Scenes.Active.Name);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacement()
    {
        Transform parent = SceneObject.Spawn("parent").Transform, child = SceneObject.Spawn("child").Transform;
        (parent.Position, parent.Rotation, parent.LocalScale) = (new(1, 2, 3), Rotations.Euler(0, 90, 0), new(2));
        child.Position = new Vector3(5, 2, 3);

        child.SetParent(parent);

        // The offset of 4 along world X lies along the parent's forward after its quarter turn,
        // and the parent's scale of 2 halves it.
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.UnitZ, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void AHoldStopsEverythingOutsideItsCover()
    {
        SceneObject game = SceneObject.Spawn("game"), cover = SceneObject.Spawn("cover");
        game.Add(new Probe(Notes));
        new SceneObject("ad", cover.Transform).Add(new Probe(Notes));
        Host.Step();
        Notes.Clear();
        // Both waits are due in the next step, so the hold alone decides which of them ends.
        FrameTask gameWait = Wait.Frame(game), adWait = Wait.RealSeconds(cover, 0.01f);
        float before = Time.Now;

        Hold.Begin(cover);
        Host.Step();
        AssertNotes("ad update, ad late");
        Assert.Equal((false, true, before), (gameWait.IsCompleted, adWait.IsCompleted, Time.Now));

        cover.Destroy();
        // The cover lives through the first step, so the game gets a second one in which to run.
        Host.Step(2);
        Assert.True(gameWait.IsCompleted);
        Assert.Contains("game update", Notes);
    }

    /// <summary>Fails as it is made, as a component that names a missing file does.</summary>
    private sealed class Unmade : Component
    {
        public Unmade() => throw new ContentException("sounds/click.wav", "", "the file does not exist");
    }
}
