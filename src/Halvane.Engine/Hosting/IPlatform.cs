namespace Halvane.Engine;

/// <summary>What the engine asks of the machine that it runs on.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    /// <summary>Whether a network is up. Read from the system's own tables: nothing is sent to find out.</summary>
    bool IsInternetReachable => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Opens a link or a file with the system's own program; false when there is none.</summary>
    bool Open(string target);

    void PlayHaptic(HapticPreset preset);

    /// <summary>Draws the current frame at a multiple of the window's size.</summary>
    Pixels CaptureScreen(int sizeMultiple);
}
