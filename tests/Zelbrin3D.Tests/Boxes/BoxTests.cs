/*
 * Checks the life of a box and of the slot that holds it, by tapping screws on a small board and
 * measuring in game time when each state changes. The first test follows one box from its last
 * screw, through closing and leaving, to the box that takes its place. The others check that a
 * slot unlocks once and that it removes its placeholder box before it touches the locked overlay.
 */
namespace Zelbrin3D.Tests;

public class BoxTests
{
    [Fact]
    public void AFullBoxClosesLeavesAndIsFollowedByTheNext()
    {
        using var rig = BoardRig.Stacks("RGY R");
        var box = rig.Supply.GetActiveBoxes()[0];
        var cameraAtRest = Camera.Main!.Transform.Position;
        // Screws 0 and 3 are the two red ones, which is all that this red box needs.
        rig.Tap(rig.Screws[0]);
        rig.Tap(rig.Screws[3]);
        Assert.NotSame(rig.Screws[0].LinkedHole, rig.Screws[3].LinkedHole);
        Assert.True(rig.Supply.IsScrewMovingInside());
        // Drops the haptics of the taps, so that the list checked below holds just what the
        // closing adds.
        rig.Host.Haptics.Clear();

        Assert.Equal(1.05f, rig.SecondsUntil(() => box.IsCompleted), 0.04f);
        Assert.True(rig.Supply.IsBoxAnimating() && rig.Screws[0].IsAlive());

        rig.Host.StepUntil(() => !rig.Screws[0].IsAlive());
        Assert.False(rig.Screws[3].IsAlive());
        Assert.Equal(1, rig.TimesPlayed("box-close"));
        Assert.Equal([HapticPreset.LightImpact], rig.Host.Haptics);
        rig.Host.Step();
        Assert.NotEqual(cameraAtRest, Camera.Main.Transform.Position);

        Assert.Equal(0.2f + 0.7f, rig.SecondsUntil(() => !box.IsAlive()), 0.04f);
        rig.Host.Step();
        // The yellow box is listed as soon as it exists, but offers no hole until its creation
        // ends half a second later.
        Assert.Equal("Y1 G1", rig.Boxes);
        Assert.Null(rig.Supply.GetEmptyHole(eColorType.Yellow));

        Assert.Equal(0.5f, rig.SecondsUntil(() => !rig.Supply.IsCreatingBox()), 0.04f);
        Assert.NotNull(rig.Supply.GetEmptyHole(eColorType.Yellow));
        // The closing shook the camera, which must come back to where it rested.
        Assert.InRange(Vector3.Distance(cameraAtRest, Camera.Main.Transform.Position), 0, 1e-4f);
    }

    [Fact]
    public void ALockedSlotOpensOnceHoweverOftenItsRewardComes()
    {
        using var rig = BoardRig.Stacks("RGYB");
        var slot = rig.Supply.GetSlot(3);
        int unlocks = 0;
        BoxSlot.OnUnlockBox += () => unlocks++;

        slot.UnlockAds();
        slot.UnlockAds();

        // Two slots are open at first, with red and green. Two calls add one box, yellow, and
        // another slot is still locked.
        Assert.Equal((1, "R1 G1 Y1"), (unlocks, rig.Boxes));
        Assert.False(slot.containerAds.ActiveSelf || rig.Supply.IsFullBoxUnlocked());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlotThrowsAwayItsPlaceholderBoxAndWithoutOneStopsBeforeItsOverlay(bool fromTemplate)
    {
        using var run = GameRun.Playing(BoardRig.LevelNumber);
        run.ExpectError("Slot has no placeholder box below it.");
        var row = SceneObject.NewUI("Row", Services.Get<BoxCreator>().Transform.Parent).Transform;
        if (fromTemplate)
        {
            BoxSlot.AddTo(row, isSlotAds: false);
        }
        else
        {
            var container = row.AddGroup("Slot").AddGroup("Container");
            container.Parent!.SceneObject.Add(
                new BoxSlot { container = container, containerAds = container.AddGroup("Locked").SceneObject });
        }

        var placeholder = row.SceneObject.GetInChildren<Box>(includeInactive: true);
        run.Host.Step();

        Assert.Equal(fromTemplate, placeholder is not null);
        // In the case without a template the placeholder is null, which must also read as not
        // alive.
        Assert.False(placeholder.IsAlive());
        Assert.Equal(fromTemplate ? 0 : 1, run.Host.Errors.Count);
        // The overlay starts active, so finding it still active shows that the slot stopped before
        // hiding it.
        Assert.Equal(!fromTemplate, row.SceneObject.GetInChildren<BoxSlot>()!.containerAds.ActiveSelf);
    }
}
