namespace Halvane.Core;

/// <summary>A settings asset that is found in the <see cref="Resources"/> under the name of its class.</summary>
public abstract class ScriptableSetting<T> : Asset where T : ScriptableSetting<T>
{
    private static readonly PerRun<T?> _instance = new();

    public static T gInstance => _instance.Value ??= Load()
        ?? throw new InvalidOperationException($"Scriptable setting for {typeof(T).FullName} must be create before use!");

    /// <summary>Nothing in the game calls it.</summary>
    public static bool IsExist() => Load() is not null;

    private static T? Load() => Resources.Load<T>(typeof(T).Name);
}
