namespace Zelbrin3D;

/// <summary>A marker by which design tools put a level's screws in order.</summary>
public sealed class LevelAnchorPoint : Component
{
    public enum AnchorPointType
    {
        Position = 0,
        Direction = 1,
    }

    public AnchorPointType pointType { get; init; }

    /// <summary>
    /// Nearest first. A marker with a direction puts the screws on its upper side before the others.
    /// Nothing in the game calls it.
    /// </summary>
    public List<Screw> SortScrew(IEnumerable<Screw> screws) =>
    [
        .. screws
            .OrderBy(screw => pointType == AnchorPointType.Direction && Vector3.Dot(Offset(screw), Transform.Up) < 0)
            .ThenBy(screw => Offset(screw).Length()),
    ];

    private Vector3 Offset(Screw screw) => screw.Transform.Position - Transform.Position;
}
