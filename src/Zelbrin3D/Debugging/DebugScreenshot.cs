namespace Zelbrin3D;

public static class DebugScreenshot
{
    public const string FileName = "Screenshot.png";
    public const int SizeMultiple = 4;

    private const float DelaySeconds = 0.5f;

    /// <summary>Saves the screen into the data folder, after a moment in which the debug UI gets out of the way.</summary>
    public static async FrameTask SaveSoon()
    {
        await Wait.Seconds(null, DelaySeconds);
        await Application.CaptureScreen(FileName, SizeMultiple);
    }
}
