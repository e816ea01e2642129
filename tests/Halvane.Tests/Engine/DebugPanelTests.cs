/*
 * Drives the debug panel as a tester would, with taps and keys sent to the headless host, and
 * checks the options object behind it. The constructor spawns an EventSystem before each test.
 * Rows searches the scenes afresh at each use, so it follows what the panel shows at that moment.
 */
namespace Halvane.Tests.Engine;

public sealed class DebugPanelTests : EngineTest
{
    private readonly Options _options = new();

    public DebugPanelTests() => SceneObject.Spawn("Events").Add<EventSystem>();

    private static List<DebugRow> Rows => Scenes.FindAll<DebugRow>();

    [Fact]
    public void RowsAreGroupedByCategoryAndOnlyNumbersAreTakenAsNumbers()
    {
        DebugPanel.Create(_options, new Sorting(1)).Show();
        Assert.Equal(["Player", "Lives", "Speed", "General", "Fail"], Rows.Select(row => row.Name));

        Retype("Lives", "12");
        Retype("Speed", "2.5");
        Assert.Equal((12, 2.5f), (_options.Lives, _options.Speed));

        // Each keystroke is applied as it is made, and text that is no number of the option's type
        // leaves the last good value. Deleting 2.5 passes through 2, which stays when Infinity is
        // refused; Lives takes the 1 of 1.5 before the point is typed.
        Retype("Speed", "Infinity");
        Retype("Lives", "1.5");
        Assert.Equal((1, 2f), (_options.Lives, _options.Speed));

        Host.Tap(Rows.Single(row => row.Name == "Fail").Control!);
        TakeError("System.FormatException");
    }

    [Fact]
    public void AnEntryCodeIsAskedForUntilItHasBeenGivenOnce()
    {
        var panel = DebugPanel.Create(_options, new Sorting(1), entryCode: "4711");
        panel.Show();
        // The wrong code comes first; the check at the top of the second round proves that it
        // opened nothing.
        foreach (string code in new[] { "1234", "4711" })
        {
            Assert.Empty(Rows);
            Host.Tap(Scenes.Find<InputField>()!);
            Host.Type(code);
            Host.PressKey(Key.Enter);
        }

        panel.Hide();
        panel.Show();
        Assert.NotEmpty(Rows);
    }

    /// <summary>Deletes the text a character at a time and types another, as a tester does.</summary>
    private void Retype(string option, string text)
    {
        var field = (InputField)Rows.Single(row => row.Name == option).Control!;
        Host.Tap(field);
        while (field.Text.Length > 0)
            Host.PressKey(Key.Backspace);
        Host.Type(text);
    }

    private sealed class Options
    {
        [System.ComponentModel.Category("Player")]
        public int Lives { get; set; } = 3;

        public void Fail() => throw new FormatException();

        [System.ComponentModel.Category("Player")]
        public float Speed { get; set; } = 1;
    }
}
