/*
 * Reads the ads settings from JSON and fails on the first value that is malformed. Read restricts
 * the field names, then sends each value through Matching, which returns the text only if it fits
 * the pattern. An AdsConfig that comes from Read therefore holds a well-formed key and units.
 */
using System.Text.RegularExpressions;

namespace Zelbrin3D;

/// <summary>The build's ads SDK key and ad units. The key is never logged or shown, not even when it is refused.</summary>
[Service(ServiceEntry.Resource, ResourceName = CONFIG_NAME)]
public sealed class AdsConfig : ZelbrinConfig
{
    public const string CONFIG_NAME = "AdsConfig";

    public required string SdkKey { get; init; }
    public required string InterstitialUnit { get; init; }
    public required string RewardedUnit { get; init; }
    public required string BannerUnit { get; init; }

    public static AdsConfig Read(JsonField json)
    {
        json.AllowOnly("sdkKey", "interstitialUnit", "rewardedUnit", "bannerUnit");
        return new AdsConfig
        {
            SdkKey = Matching(json["sdkKey"], @"^[A-Za-z0-9_-]{86}\z", "86 letters, digits, '_' and '-'"),
            InterstitialUnit = Unit(json["interstitialUnit"]),
            RewardedUnit = Unit(json["rewardedUnit"]),
            BannerUnit = Unit(json["bannerUnit"]),
        };
    }

    private static string Unit(JsonField field) => Matching(field, @"^[0-9a-f]{16}\z", "16 lowercase hexadecimal digits");

    /// <summary>
    /// The patterns end in \z because $ would also accept a line break after the last character.
    /// The error is given the expected form, not the text that was read.
    /// </summary>
    private static string Matching(JsonField field, string pattern, string inWords) =>
        Regex.IsMatch(field.AsText(), pattern) ? field.AsText() : throw field.Error($"must be {inWords}");
}
