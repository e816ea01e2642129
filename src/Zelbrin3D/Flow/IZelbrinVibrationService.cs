/*
 * Lets callers ask for haptics by event, without giving strength or length.
 */
namespace Zelbrin3D;

/// <summary>The puzzle's own haptics.</summary>
public interface IZelbrinVibrationService
{
    void PlayVibrationPickScrew();

    void PlayVibrationScrewBlocked();

    void VibrationBoxComplete();
}
