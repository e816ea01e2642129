namespace Zelbrin3D;

/// <summary>Writes the reasons behind colours and boxes to the log.</summary>
public sealed class DevSceneDebugger : Component, IZelbrinDebug
{
    public void Debug(string message, EngineObject? context) => Log.Info(message, context);

    public void DebugError(string message, EngineObject? context) => Log.Error(message, context);

    protected override void OnCreate() => Services.Register<IZelbrinDebug>(this);
}
