namespace Zelbrin3D;

/// <summary>The puzzle's own sounds.</summary>
public interface IZelbrinAudioService
{
    void PlaySoundScrewPick();

    void PlaySoundScrewBox();
}
