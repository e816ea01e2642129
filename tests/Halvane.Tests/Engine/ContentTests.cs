namespace Halvane.Tests.Engine;

public sealed class ContentTests : EngineTest
{
    private const int Budget = 64;

    private readonly string _folder = Directory.CreateTempSubdirectory("content").FullName;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("exactly its budget", null)]
    [InlineData("one byte more", "the file is larger than the 64 bytes that it may have")]
    [InlineData("more than the size it reports", "the file is larger than the 64 bytes that it may have")]
    [InlineData(OddFiles.Pipe, "the file is a device or a pipe, not a regular file")]
    [InlineData(OddFiles.Device, "the file is a device or a pipe, not a regular file")]
    [InlineData(OddFiles.Folder, "the file is a folder, not a regular file")]
    public void AFileIsReadWholeWithinItsBudgetAndRefusedBeyondIt(string kind, string? refusal)
    {
        string path = Path.Combine(_folder, "file");
        byte[] bytes = [.. Enumerable.Range(0, Budget).Select(i => (byte)i)];
        switch (kind)
        {
            case "exactly its budget":
                File.WriteAllBytes(path, bytes);
                break;
            case "one byte more":
                File.WriteAllBytes(path, [.. bytes, 0]);
                break;
            case "more than the size it reports":
                // A regular file that says it is empty and holds some hundred bytes: only the read itself finds the rest.
                path = "/proc/self/status";
                Assert.Equal(0, new FileInfo(path).Length);
                break;
            default:
                OddFiles.Make(kind, path);
                break;
        }

        if (refusal is null)
            Assert.Equal(bytes, Content.ReadFile(path, Budget));
        else
            Assert.Equal($"{path}: {refusal}", Assert.Throws<ContentException>(() => Content.ReadFile(path, Budget)).Message);
    }

    [Fact]
    public void ADrawingThatCannotBeReadIsToldOnceHoweverOftenItIsAskedFor()
    {
        for (int shown = 0; shown < 3; shown++)
            Log.Guard("no-such-drawing", name => Sprite.Named(name));

        TakeError("art/no-such-drawing.svg: the file does not exist");
    }
}
