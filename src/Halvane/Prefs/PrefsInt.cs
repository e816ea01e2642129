/*
 * Closes VPrefs over int, with key and default handed straight to the base.
 */
namespace Halvane.Prefs;

public sealed class PrefsInt(string key, int defaultValue) : VPrefs<int>(key, defaultValue);
