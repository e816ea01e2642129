namespace Halvane.Core;

/// <summary>Tells the whole game that a level has started, been won or been lost.</summary>
public static class GameFlowEvent
{
    private static readonly PerRun<Delegate?> OnEvent = new();

    public delegate void Delegate(int level, EGameResult result);

    public static void Register(Delegate callback) => OnEvent.Value += callback;

    public static void Unregister(Delegate callback) => OnEvent.Value -= callback;

    public static void Trigger(int level, EGameResult result) => OnEvent.Value?.Invoke(level, result);
}
