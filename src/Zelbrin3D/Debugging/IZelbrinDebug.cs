namespace Zelbrin3D;

/// <summary>An optional sink for the reasons behind colours and boxes.</summary>
public interface IZelbrinDebug
{
    void Debug(string message, EngineObject? context);

    void DebugError(string message, EngineObject? context);
}
