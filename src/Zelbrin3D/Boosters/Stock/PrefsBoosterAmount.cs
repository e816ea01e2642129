/*
 * Binds the per-suffix preference to booster types and whole-number values.
 */
namespace Zelbrin3D;

public sealed class PrefsBoosterAmount(string key, int defaultValue) : VPrefsSuffixes<eBoosterType, int>(key, defaultValue);
