/*
 * Checks what a held finger does to the board: a block turns see-through and its screws get an
 * outline, until the release or something else ends it. The tests read this from the materials, as
 * an opacity below 1 and an outline width above 0. Both queries are lazy, so each assertion looks
 * at the pieces anew. xUnit makes a new instance for each test, so no test inherits another's
 * board.
 */
namespace Zelbrin3D.Tests;

public sealed class SeeThroughTests : IDisposable
{
    // From the front: a plank, a near block and a far one, with their screws clear of the middle.
    private readonly BoardRig _rig = new(
        "{ 'plank': [[-1, 0, -1], [1, 0, -1]], 'on': 'front' },"
        + "{ 'box': [3, 3, 0.5], 'screws': { 'front': [[0, 1]] } },"
        + "{ 'box': [3, 3, 0.5], 'at': [0, 0, 1], 'screws': { 'back': [[0, 1]] } }");

    private Screw NearScrew => _rig.Pieces[1].ScrewJoints[0];

    private IEnumerable<Obstacle> SeeThrough =>
        _rig.Pieces.Where(piece => piece.SceneObject.GetInChildren<MeshRenderer>()!.Material.Opacity < 1);

    private IEnumerable<Screw> Outlined => _rig.Screws.Where(screw => screw.screwRenderer!.Renderer!.Material.OutlineWidth > 0);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheNearestBlockUnderAHeldFingerIsSeeThroughUntilTheRelease()
    {
        // The plank lies in front of the block at this point, yet the block is the one expected to
        // change.
        var point = BoardRig.OnScreen(_rig.Pieces[0]);
        _rig.Host.Press(point);
        // Two frames are too short a hold, and four are enough.
        _rig.Host.Step(2);
        Assert.Empty(SeeThrough);

        _rig.Host.Step(2);
        // Once the effect is on, a move of 60 pixels does not end it, whereas 31 pixels before it
        // begins prevent it, as the next test shows.
        _rig.Host.MoveTo(point + new Vector2(60, 0));
        Assert.Equal([_rig.Pieces[1]], SeeThrough);
        Assert.Equal([NearScrew], Outlined);

        _rig.Host.Release();
        Assert.Empty(SeeThrough);
        Assert.Empty(Outlined);
    }

    [Fact]
    public void APressOnAScrewOrADragShowsNothing()
    {
        _rig.Host.Press(BoardRig.OnScreen(NearScrew));
        _rig.Host.Step(10);
        Assert.Empty(SeeThrough);
        // A slip of 12 pixels is beyond what a tap allows, so the release leaves the screw where
        // it is.
        _rig.Host.MoveTo(BoardRig.OnScreen(NearScrew) + new Vector2(12, 0));
        _rig.Host.Release();

        var point = BoardRig.OnScreen(_rig.Pieces[0]);
        _rig.Host.Press(point);
        _rig.Host.MoveTo(point + new Vector2(31, 0));
        _rig.Host.Step(10);
        Assert.Empty(SeeThrough);
    }

    [Fact]
    public void NeitherALeavingScrewNorAMissedReleaseLeavesATrace()
    {
        _rig.Host.Press(BoardRig.OnScreen(_rig.Pieces[0]));
        _rig.Host.Step(10);
        // The finger is still down here, so the outline has to go with the screw and not with the
        // release.
        Assert.True(NearScrew.TryMove());
        Assert.Empty(Outlined);

        // The release arrives while a booster is flagged as running. The effect must be gone one
        // frame after the flag clears, though no other release comes.
        Shared.Assets.IsUsingBooster.Value = true;
        _rig.Host.Release();
        Shared.Assets.IsUsingBooster.Value = false;
        _rig.Host.Step();
        Assert.Empty(SeeThrough);
    }
}
