namespace Halvane.Extension;

public static class DateTimeExtension
{
    public static DateTime GetToday() => DateTime.Today;

    /// <summary>"2d 5h" from one day up, "01:30:00" below.</summary>
    public static string ToDateTimeString(this TimeSpan time) => time.Days >= 1
        ? FormattableString.Invariant($"{time.Days}d {time.Hours}h")
        : FormattableString.Invariant($"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}");
}
