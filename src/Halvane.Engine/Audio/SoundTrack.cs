/*
 * Each value serves SoundManager as the index into its three track volumes.
 */
namespace Halvane.Engine;

public enum SoundTrack
{
    Effects,
    UI,
    Music,
}
