namespace Zelbrin3D;

/// <summary>Something that the player can look through by holding it.</summary>
public interface ITransparentable
{
    bool CanTransparent { get; }

    void ShowTransparent();

    void HideTransparent();
}
