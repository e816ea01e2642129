namespace Halvane.Interface;

/// <summary>Plays haptics, as far as the player's settings allow.</summary>
public interface IVibrationService
{
    void PlayVibrationClick();
}
