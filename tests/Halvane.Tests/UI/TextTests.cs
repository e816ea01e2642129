/*
 * Checks captions that change by themselves, a typed suffix and a countdown, by reading the label
 * on the same scene object.
 */
using Halvane.UI;

namespace Halvane.Tests.UI;

public sealed class TextTests : UITest
{
    [Theory]
    [InlineData("...", "Wait|Wait.|Wait..|Wait")]
    [InlineData("", "Wait|Wait|Wait|Wait")]
    public void TypingCyclesInRealTime(string animated, string captions)
    {
        // With game time stopped, only real time can move the caption on, one character each 0.2
        // seconds.
        Time.Scale = 0;
        var label = NewLabel();
        label.SceneObject.Add(new AnimateText { prefix = "Wait", textToAnimate = animated });
        foreach (string caption in captions.Split('|'))
        {
            Assert.Equal(caption, label.Text);
            Host.StepSeconds(0.2f);
        }
    }

    /// <summary>
    /// 26 hours become 1 day and 2 hours, and the 59 seconds that each case adds are dropped, not
    /// rounded up.
    /// </summary>
    [Theory]
    [InlineData(26, 5, "1d 02h 05m")]
    [InlineData(0, 0, "00h 00m")]
    public void ACountdownLeavesOutSecondsAndZeroDays(int hours, int minutes, string caption)
    {
        var label = NewLabel();
        label.SceneObject.Add(new Countdown(new TimeSpan(hours, minutes, 59)));
        Assert.Equal(caption, label.Text);
    }

    private Label NewLabel() => Box(Root).Add(new Label { Style = new TextStyle(Font.Bold, 40, Rgba.White) });

    private sealed class Countdown(TimeSpan left) : TextTimer
    {
        protected override TimeSpan GetTime() => left;
    }
}
