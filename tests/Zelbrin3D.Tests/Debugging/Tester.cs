/*
 * Gives GameRun the steps that tests take on the debug panel. Row is the base: it opens the panel,
 * scrolls to a named control and returns it, and TapRow and ReadRow go through it, so both may
 * open and scroll the panel. The panel stays open until ClosePanel is called.
 */
using Halvane.Interface;

namespace Zelbrin3D.Tests;

/// <summary>Works the debug panel by pointer, as a tester does.</summary>
internal static class Tester
{
    public static Vector2 Corner => Scenes.Find<MobileCheat>()!.Rect.ScreenRect.Center;

    public static DebugPanel Panel => Services.Get<DebugPanel>();

    public static GameSetup Unlocked(int level = 3) => GameSetup.AtLevel(level).WithPref("CheatActive", "true");

    /// <summary>Opens the panel if need be, and scrolls until the row's control is in reach.</summary>
    public static Component Row(this GameRun run, string name)
    {
        if (!Panel.IsShowing)
            run.Host.Tap(Corner);

        var middle = Screen.Size / 2;
        // Tries the current position first, then ten notches one way and ten back. Each scroll is
        // given a second to take effect.
        foreach (int notches in new[] { 0, 10, -10 })
        {
            run.Host.Scroll(middle, notches);
            run.Host.StepSeconds(notches == 0 ? 0 : 1);
            // A control can exist while scrolled out of view, so its centre must also lie within
            // the list.
            if (Scenes.FindAll<DebugRow>().Find(row => row.Name == name)?.Control is { } control
                && Panel.SceneObject.GetInChildren<ScrollList>()!.Rect.ScreenRect.Contains(control.Rect.ScreenRect.Center))
                return control;
        }

        throw new InvalidOperationException($"The panel has no row {name}.");
    }

    public static void TapRow(this GameRun run, string name) => run.Host.Tap(run.Row(name));

    /// <summary>
    /// Works only for a row whose control is a Label; the cast throws for another kind.
    /// </summary>
    public static string ReadRow(this GameRun run, string name) => ((Label)run.Row(name)).Text;

    public static void ClosePanel(this GameRun run) =>
        run.Host.Tap(Scenes.FindAll<DebugButton>().Single(button => button.Name == "Close"));

    public static void AssertNoTokenShows(this GameRun run)
    {
        string token = Services.Get<IAttributionSetting>().GetAttributionAppToken();
        Assert.NotEmpty(token);
        Assert.DoesNotContain(run.Texts.Concat(run.Host.Infos), text => text.Contains(token));
    }
}
