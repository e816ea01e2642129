/*
 * Closes VPrefs over bool and passes key and default on unchanged.
 */
namespace Halvane.Prefs;

public sealed class PrefsBool(string key, bool defaultValue) : VPrefs<bool>(key, defaultValue);
