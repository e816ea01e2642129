namespace Zelbrin3D;

/// <summary>Something that can lie over a screw.</summary>
public interface IBlockableScrew
{
    /// <summary>The screws that hold it there.</summary>
    List<Screw> LinkedScrews { get; }

    int GetInstanceId();
}
