using System.Text.Json;

namespace Halvane.Prefs;

/// <summary>One typed value in the <see cref="Preferences"/>. Nothing is cached, so it is safe in a static field.</summary>
public class VPrefs<T>(string key, T defaultValue)
{
    private readonly PerRun<Action?> onValueChange = new();

    /// <summary>Listeners hear of every write, also of one that changes nothing.</summary>
    public T Value
    {
        get => Preferences.Get(key) is { } text ? Deserialize(text) : defaultValue;
        set
        {
            Preferences.Set(key, Serialize(value));
            onValueChange.Value?.Invoke();
        }
    }

    public string Serialize(T value) => PrefsText.Write(value);

    /// <summary>The default when the text is not a <typeparamref name="T"/>.</summary>
    public T Deserialize(string serializedValue)
    {
        try
        {
            return PrefsText.Read<T>(serializedValue);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            Log.Info($"The preference \"{key}\" is not a {typeof(T).Name}, so its default value is used.");
            return defaultValue;
        }
    }

    /// <summary>Nothing in the game calls it.</summary>
    public bool HasKey() => Preferences.HasKey(key);

    /// <summary>Nothing in the game calls it.</summary>
    public void Delete() => Preferences.Delete(key);

    public void RegisterOnValueChange(Action action) => onValueChange.Value += action;

    public void UnregisterOnValueChange(Action action) => onValueChange.Value -= action;
}
