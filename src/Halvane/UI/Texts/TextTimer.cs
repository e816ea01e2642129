/*
 * Each DoUpdate rebuilds the caption from the time that a subclass supplies through GetTime.
 */
using Halvane.Core;
using Halvane.Extension;

namespace Halvane.UI;

/// <summary>A countdown caption, as in "1d 02h 05m".</summary>
public abstract class TextTimer : UpdateOptimizeComponent
{
    private Label txtTimer = null!;

    protected override void OnCreate() => txtTimer = SceneObject.Require<Label>();

    protected abstract TimeSpan GetTime();

    protected override void DoUpdate()
    {
        var time = GetTime();
        // Hours excludes whole days, so 26 hours show as one day and two hours; below one day the
        // day part is left out.
        string days = time.Days > 0 ? $"{time.Days}d " : "";
        txtTimer.Text = $"{days}{time.Hours.ConvertTo00Number()}h {time.Minutes.ConvertTo00Number()}m";
    }
}
