/*
 * Closes VPrefs over float; the base receives key and default unchanged.
 */
namespace Halvane.Prefs;

public sealed class PrefsFloat(string key, float defaultValue) : VPrefs<float>(key, defaultValue);
