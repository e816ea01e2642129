namespace Zelbrin3D.Tests;

public class IntroTests
{
    [Fact]
    public void TheFullIntroSpinsMovesTheCameraCountsAndThenBringsTheStripInBesideTheSlots()
    {
        var level = LevelText.Layout("{ 'box': [4, 3, 1], 'screws': { 'front': '3x2' } }");
        using var run = new GameRun(GameSetup.AtLevel(BoardRig.LevelNumber).WithLevel(level));
        Dictionary<string, List<int>> moves = [];
        Dictionary<string, object>? last = null;
        run.Host.AfterFrame = () =>
        {
            // From the intro's sound on, and not before: the camera jumps to its starting pose while the level loads.
            if (!run.Host.Sounds.Exists(sound => sound.Clip == "level-intro"))
                return;

            var now = Looks(run.Level);
            foreach (var (part, look) in now)
            {
                moves.TryAdd(part, []);
                if (last is not null && !Equals(look, last[part]))
                    moves[part].Add(Time.FrameCount);
            }

            last = now;
        };
        run.WaitForPlay();

        var (spin, camera, counter, strip, slots) =
            (moves["spin"], moves["camera"], moves["counter"], moves["strip"], moves["slots"]);

        // Each part may begin in the frame in which the one before it ends;
        // a tween shows its first step a frame after it starts.
        Assert.True(spin[^1] <= camera[0], "the camera waits for the spin");
        Assert.True(camera[^1] <= counter[0], "the counter waits for the camera");
        Assert.True(counter[^1] <= Math.Min(strip[0], slots[0]), "the strip and the slots wait for the counter");
        Assert.InRange(strip[0] - slots[0], -1, 1);
        Assert.True(strip[^1] > slots[0] + 1, "the strip fades in while the slots slide in");
    }

    /// <summary>What each part of the intro moves.</summary>
    private static Dictionary<string, object> Looks(Level level)
    {
        var counter = Services.Get<ScrewProgressCounter>().root;
        return new()
        {
            ["spin"] = level.Root.LocalRotation,
            ["camera"] = Services.Get<GameCamera>().Transform.Position,
            ["counter"] = (counter.SceneObject.ActiveSelf, counter.LocalPosition, counter.LocalScale,
                Services.Get<ScrewProgressCounter>().txtScrewCount.Text),
            ["strip"] = Services.Get<HolesTemp>().canvasGroup.Alpha,
            ["slots"] = string.Join(' ', Scenes.FindAll<BoxSlot>().Select(slot => slot.container.LocalPosition)),
        };
    }
}
