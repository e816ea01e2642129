namespace Halvane.Prefs;

/// <summary>One stored value for each suffix text. A stored text that does not parse raises an error.</summary>
public class PrefsValueAdditionSuffixes<T>(string key, T defaultValue)
{
    public string GetPrefKey(string suffixes) => $"{key}_{suffixes}";

    /// <summary>Nothing in the game calls it.</summary>
    public T GetValue(string suffixes) => PrefsText.ReadKey(GetPrefKey(suffixes), defaultValue);

    /// <summary>Nothing in the game calls it.</summary>
    public void SetValue(string suffixes, T value) => Preferences.Set(GetPrefKey(suffixes), PrefsText.Write(value));
}
