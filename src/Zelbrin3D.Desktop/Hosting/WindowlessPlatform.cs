namespace Zelbrin3D.Desktop;

/// <summary>The machine as a tool that needs no display sees it.</summary>
internal sealed class WindowlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public bool Open(string target) => DefaultProgram.Open(target);

    public void PlayHaptic(HapticPreset preset)
    {
    }

    public Pixels CaptureScreen(int sizeMultiple) => throw new HostException("There is no window to take a picture of.");
}
