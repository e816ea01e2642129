/*
 * Binds the per-suffix preference to booster types and true-or-false values.
 */
namespace Zelbrin3D;

public sealed class PrefsBoosterUnlock(string key, bool defaultValue) : VPrefsSuffixes<eBoosterType, bool>(key, defaultValue);
