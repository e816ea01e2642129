namespace Zelbrin3D;

/// <summary>Something that screws pin.</summary>
public interface IScrewJoin
{
    void Join(Screw screw);

    void UnJoin(Screw screw);

    int GetInstanceId();
}
