namespace Zelbrin3D;

/// <summary>Binds a remote key to a shared integer, float, text or boolean variable.</summary>
public readonly record struct RemoteConfigData(string? key, Asset? value)
{
    /// <summary>
    /// Says what is wrong with a value that parses but that the game would turn into a plainly wrong result, or answers
    /// null for a value that may be meant. A refused value leaves the variable alone, as one that does not parse does.
    /// </summary>
    public Func<object, string?>? refusal { get; init; }

    /// <summary>A binding whose values are checked as <typeparamref name="T"/> before they are written.</summary>
    public static RemoteConfigData Refusing<T>(string key, SharedVariable<T> variable, Func<T, string?> refusal)
        where T : notnull => new(key, variable) { refusal = value => refusal((T)value) };
}
