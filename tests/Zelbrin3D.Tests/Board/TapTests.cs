/*
 * Checks what a press and its release do to a screw. The press raises PickScrewEvent, and a
 * release close by moves the screw to a box of its colour or else to the strip. A blocked screw
 * only shakes, and several gates stop taps altogether. The tests go through the rig's pointer
 * input or call TryMove directly, then compare states, positions, sounds and haptics.
 */
using static Zelbrin3D.Screw;

namespace Zelbrin3D.Tests;

public class TapTests
{
    /// <summary>
    /// The two rows stand on either side of the limit: 9.9 pixels still count as a tap, and 10 do
    /// not.
    /// </summary>
    [Theory]
    [InlineData(9.9f, ScrewState.Box)]
    [InlineData(10, ScrewState.Idle)]
    public void APressPicksAndOnlyANearReleaseMoves(float slip, ScrewState state)
    {
        using var rig = BoardRig.Stacks("R G");
        List<Screw> picked = [];
        PickScrewEvent.Register(picked.Add);
        // Starting from a whole pixel keeps the distance true to the slip, so that rounding does
        // not carry a row across the limit.
        var point = Vector2.Round(BoardRig.OnScreen(rig.Screws[0]));

        rig.Host.Drag(point, point + new Vector2(slip, 0), frames: 1);

        // Expected in both rows, because the pick belongs to the press and does not wait for the
        // release.
        Assert.Equal([rig.Screws[0]], picked);
        Assert.Equal(state, rig.Screws[0].State);
    }

    [Fact]
    public void NothingMovesWhileAGateIsClosed()
    {
        using var rig = BoardRig.Stacks("R G");
        var game = (GameController)Services.Get<IGameController>();
        // A panel beside the drag handle, under the same parent, that catches the pointer while it
        // is active. It starts inactive so that it acts only in its own turn.
        var cover = Scenes.Find<DragHandle>()!.Transform.Parent!.AddGroup("Panel").SceneObject.WithHitArea();
        cover.SetActive(false);
        // Each gate closes on true and opens on false. They are closed one at a time, so each has
        // to stop the tap alone.
        Action<bool>[] gates =
        [
            closed => Shared.Assets.IsUsingBooster.Value = closed,
            closed => Shared.Assets.IsBlockScrewHandle.Value = closed,
            closed => game.State = closed ? GameState.Prepare : GameState.Playing,
            cover.SetActive,
        ];

        foreach (var gate in gates)
        {
            gate(true);
            rig.Tap(rig.Screws[0]);
            Assert.Equal(ScrewState.Idle, rig.Screws[0].State);
            gate(false);
        }

        // The same tap works with the gates open, which shows that the gates were what stopped it.
        rig.Tap(rig.Screws[0]);
        Assert.Equal(ScrewState.Box, rig.Screws[0].State);
    }

    [Fact]
    public void ABlockedScrewShakesWithoutASound()
    {
        using var rig = BoardRig.Stacks("RG");
        var animation = rig.Screws[1].screwAnimation!;
        var (root, body) = (animation.root, animation.body);
        var rest = (root.LocalPosition, root.LocalRotation, body.LocalRotation);

        // The second screw of the stack is behind the first block. The refusal lifts its body by
        // 0.1 at once, before a frame is stepped.
        Assert.False(rig.Screws[1].TryMove());
        Assert.Equal(new Vector3(0, 0.1f, 0), body.LocalPosition);

        // It springs back along the shaft alone, overshooting as an elastic does, and nothing else of it moves.
        float lowest = body.LocalPosition.Y;
        // After 29 frames the body is still off its place, and the 30th brings it exactly to rest.
        for (int frame = 0; frame < 29; frame++)
        {
            rig.Host.Step();
            lowest = MathF.Min(lowest, body.LocalPosition.Y);
            Assert.Equal((0f, 0f), (body.LocalPosition.X, body.LocalPosition.Z));
            Assert.Equal(rest, (root.LocalPosition, root.LocalRotation, body.LocalRotation));
        }

        Assert.InRange(lowest, -0.05f, -0.001f);
        Assert.NotEqual(Vector3.Zero, body.LocalPosition);
        rig.Host.Step();
        Assert.Equal(Vector3.Zero, body.LocalPosition);
        Assert.Equal([HapticPreset.SoftImpact], rig.Host.Haptics);
        Assert.Empty(rig.Host.Sounds);
    }

    [Fact]
    public void AScrewGoesToItsBoxOrElseToTheStripAndSitsThereThoughThePlayerZooms()
    {
        using var rig = BoardRig.Stacks("R R G G Y Y");
        // The screws are chosen by whether a box will take them now, so the test does not depend
        // on which colours have open boxes.
        var boxed = Array.Find(rig.Screws, screw => screw.CanMoveBox())!;
        var waiting = Array.Find(rig.Screws, screw => !screw.CanMoveBox())!;

        rig.Tap(boxed);
        rig.Tap(waiting);
        Assert.Equal((ScrewState.Box, ScrewState.Temp), (boxed.State, waiting.State));
        // A screw on its way cannot be moved again. The second call is reached only because the
        // first returns false.
        Assert.False(boxed.TryMove() || waiting.TryMove());
        rig.Host.StepSeconds(0.4f);
        rig.Host.Scroll(Screen.Size / 2, 5);
        // The zoom comes 0.4 s into the flight, and the rest takes 0.6 to 0.68 s, so the whole
        // lasts little more than a second.
        Assert.InRange(rig.SecondsUntil(() => ((Hole)waiting.LinkedHole!).MovingScrew is null), 0.6f, 0.68f);

        Assert.All([boxed, waiting], screw =>
            Assert.InRange(Vector2.Distance(BoardRig.OnScreen(screw), ((Hole)screw.LinkedHole!).Rect.ScreenRect.Center), 0, 1));
        // Both screws make the pick sound, but only the one that reached a box makes the box
        // sound.
        Assert.Equal((2, 1), (rig.TimesPlayed("screw-pick"), rig.TimesPlayed("screw-box")));
        Assert.Equal([HapticPreset.LightImpact, HapticPreset.LightImpact], rig.Host.Haptics);
    }
}
