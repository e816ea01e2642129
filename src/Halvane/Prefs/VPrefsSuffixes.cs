using System.Globalization;

namespace Halvane.Prefs;

/// <summary>One stored value for each member of an enumeration. A stored text that does not parse raises an error.</summary>
public class VPrefsSuffixes<TSuffixesType, TValue>(string key, TValue defaultValue) where TSuffixesType : struct, Enum
{
    private readonly PerRun<Action<TSuffixesType, TValue>?> _onValueChange = new();

    public Action<TSuffixesType, TValue>? OnValueChange
    {
        get => _onValueChange.Value;
        set => _onValueChange.Value = value;
    }

    public string GetPrefKey(TSuffixesType suffixes)
    {
        // A number that names no member would be written with the culture's minus sign, which is not "-" everywhere.
        string suffix = Enum.GetName(suffixes) ?? Convert.ToDecimal(suffixes).ToString(CultureInfo.InvariantCulture);
        return $"{key}_{suffix}";
    }

    public TValue GetValue(TSuffixesType suffixes) => PrefsText.ReadKey(GetPrefKey(suffixes), defaultValue);

    public void SetValue(TSuffixesType suffixes, TValue value)
    {
        Preferences.Set(GetPrefKey(suffixes), PrefsText.Write(value));
        OnValueChange?.Invoke(suffixes, value);
    }
}
