/*
 * Starts a program that saves into a folder, kills it after a random delay and reads the file
 * back, a hundred times over on the same folder. A save counts as whole when its first and last
 * fields agree.
 */
using System.Diagnostics;

namespace Halvane.Tests.Engine;

public sealed class KilledWhileSavingTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("halvane-kill-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheFileHoldsOneWholeSaveAfterEachOfAHundredKills()
    {
        var random = new Random(1);
        int before = 0;
        for (int kill = 0; kill < 100; kill++)
        {
            string program = Path.Combine(AppContext.BaseDirectory, "Halvane.SaveLoop.dll");
            var start = new ProcessStartInfo("dotnet", [program, _folder.FullName]) { RedirectStandardOutput = true };
            using var saver = Process.Start(start)!;
            // Waiting for this line keeps the kill from landing while the runtime is still
            // starting.
            Assert.Equal("saving", saver.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(15));
            saver.Kill();
            // Kill does not wait for the process to end, so the file is read only once it is gone.
            saver.WaitForExit();

            var saved = JsonField.Load(Path.Combine(_folder.FullName, Preferences.FileName), Content.LargestJson);
            int count = int.Parse(saved["first"].AsText());
            Assert.Equal($"{count}", saved["last"].AsText());
            // Each run has to leave a newer save than the one before it, even when the sleep is 0
            // ms.
            Assert.True(count > before, $"The count fell from {before} to {count}.");
            before = count;

            // Each run takes the folder from the killed one and clears away the drafts that were left before it.
            Assert.True(_folder.GetFiles("*.tmp").Length <= 1, "Drafts of killed runs pile up.");
        }
    }
}
