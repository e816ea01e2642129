/*
 * Stores one amount and one unlock flag per booster type, each under its own preference key. Both
 * preference objects are static, so all instances share them, along with the stock listeners.
 * Reads go through one helper that turns a damaged entry into a default.
 */
using System.Text.Json;

namespace Zelbrin3D;

/// <summary>Keeps the stock and the unlock flags in the preferences.</summary>
[Service(ServiceEntry.Plain, typeof(IBoosterPersistentData))]
public sealed class PersistentDataBooster : IBoosterPersistentData
{
    private static readonly PrefsBoosterAmount _booster = new("booster_amount", 0);
    private static readonly PrefsBoosterUnlock _boosterUnlock = new("booster_unlock", false);

    public Action<eBoosterType, int>? OnBoosterAmountChanged
    {
        get => _booster.OnValueChange;
        set => _booster.OnValueChange = value;
    }

    public int GetBoosterAmount(eBoosterType boosterType) => Read(_booster, boosterType);

    /// <summary>
    /// Reads, adds and writes back. A damaged entry counts as 0, so adding 3 to it writes 3.
    /// </summary>
    public void AddBoosterAmount(eBoosterType boosterType, int value) =>
        _booster.SetValue(boosterType, GetBoosterAmount(boosterType) + value);

    public bool IsBoosterUnlocked(eBoosterType boosterType) => Read(_boosterUnlock, boosterType);

    public void SetBoosterUnlock(eBoosterType boosterType, bool value) => _boosterUnlock.SetValue(boosterType, value);

    // Every level start reads these, so one damaged entry must not be allowed to raise.
    private static T Read<T>(VPrefsSuffixes<eBoosterType, T> prefs, eBoosterType boosterType) where T : struct
    {
        try
        {
            return prefs.GetValue(boosterType);
        }
        catch (JsonException)
        {
            Log.Info($"The preference \"{prefs.GetPrefKey(boosterType)}\" cannot be read, so its default value is used.");
            // This is 0 or false, which matches the defaults given to the two fields; changing one
            // there means changing this too.
            return default;
        }
    }
}
