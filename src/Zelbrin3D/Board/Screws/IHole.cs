namespace Zelbrin3D;

/// <summary>What a screw moves into.</summary>
public interface IHole
{
    /// <summary>Where the screw flies to. It ends as this transform's child, at its origin and scale.</summary>
    Transform GetRootTransform();

    /// <summary>The screw has set off for this hole.</summary>
    void LinkScrew(Screw screw);

    /// <summary>The screw has set off for another.</summary>
    void UnlinkScrew(Screw screw);

    /// <summary>The screw has arrived and is screwed in.</summary>
    void EndMove(Screw screw);

    Screw.ScrewState GetScrewState();
}
