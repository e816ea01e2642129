using System.Diagnostics.CodeAnalysis;

namespace Halvane.Extension;

public static class DateTimeExtension
{
    /// <summary>Today's local date at midnight. Nothing in the game calls it.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "A calendar date is the wall clock's; no rule of the game reads it.")]
    public static DateTime GetToday() => DateTime.Today;

    /// <summary>"2d 5h" from one day up, "01:30:00" below. Nothing in the game calls it.</summary>
    public static string ToDateTimeString(this TimeSpan time) => time.Days >= 1
        ? FormattableString.Invariant($"{time.Days}d {time.Hours}h")
        : FormattableString.Invariant($"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}");
}
