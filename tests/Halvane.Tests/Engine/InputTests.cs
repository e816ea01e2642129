/*
 * Sends raw pointer events between frames and checks how Input spreads them over the frames that
 * follow. The constructor hooks AfterFrame, so each step adds one note of the touches, the
 * pointer's state and its X cut to a whole number, as in "0:Began down 10".
 */
namespace Halvane.Tests.Engine;

public sealed class InputTests : EngineTest
{
    public InputTests() => Host.AfterFrame = () => Notes.Add(
        string.Concat(Input.Touches.Select(touch => $"{touch.Id}:{touch.Phase} "))
        + (Input.PointerWentDown ? "down" : Input.PointerWentUp ? "up" : Input.PointerIsHeld ? "held" : "none")
        + $" {(int)Input.PointerPosition.X}");

    [Fact]
    public void ClicksThatArriveWithinOneFrameArePlayedOutOverTwoEach()
    {
        Send((PointerAction.Down, 0, 10), (PointerAction.Up, 0, 10), (PointerAction.Move, 0, 50));
        Send((PointerAction.Down, 0, 50), (PointerAction.Up, 0, 50));

        Host.Step(5);

        // The press and the release get a frame each. The move to 50 waits for the frame of the
        // next press, so the release still reads 10.
        AssertNotes("0:Began down 10, 0:Ended up 10, 0:Began down 50, 0:Ended up 50, none 50");
    }

    [Fact]
    public void ASecondFingerIsATouchButNeverThePointer()
    {
        Send((PointerAction.Down, 1, 10), (PointerAction.Down, 2, 90), (PointerAction.Move, 2, 95), (PointerAction.Move, 2, 99));
        Host.Step(2);
        // Both moves fall in the second frame and add up: 99 - 90 = 9.
        Assert.Equal(new Vector2(9, 0), Input.Touches[1].Delta);

        Send((PointerAction.Up, 1, 10));
        Host.Step(2);

        AssertNotes("1:Began 2:Began down 10, 1:Stationary 2:Moved held 10, 1:Ended 2:Stationary up 10, 2:Stationary none 99");
    }

    [Fact]
    public void AFingerThatLandsAsAnotherLiftsIsATapOfItsOwn()
    {
        Send((PointerAction.Down, 1, 10), (PointerAction.Up, 1, 10), (PointerAction.Down, 2, 90), (PointerAction.Up, 2, 90));

        Host.Step(4);

        // Finger 2's press is held back until finger 1 has ended, so it becomes the pointer in its
        // turn.
        AssertNotes("1:Began down 10, 1:Ended up 10, 2:Began down 90, 2:Ended up 90");
    }

    private static void Send(params (PointerAction Action, long Id, float X)[] events)
    {
        foreach (var (action, id, x) in events)
            Input.SendPointer(action, id, new Vector2(x, 0));
    }
}
