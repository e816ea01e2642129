// Saves the preferences in the given folder as fast as it can, for a test to kill. Both keys always hold the same number.
using var host = new HeadlessHost(args[0]);
int start = int.Parse(Preferences.Get("first") ?? "0");
for (int count = start + 1; count < start + 100_000; count++)
{
    Preferences.Set("first", $"{count}");
    Preferences.Set("filler", new string('x', 20_000 + count % 7 * 1000));
    Preferences.Set("last", $"{count}");
    host.Step();
    if (count == start + 1)
        Console.WriteLine("saving");
}
