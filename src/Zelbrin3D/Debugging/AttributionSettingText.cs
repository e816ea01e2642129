namespace Zelbrin3D;

/// <summary>What testers may be told of the attribution settings, which is never the token itself.</summary>
public static class AttributionSettingText
{
    public static string DescribeToken(this IAttributionSetting setting) =>
        string.IsNullOrEmpty(setting.GetAttributionAppToken()) ? "Not configured" : "Configured";

    public static string DescribeEnvironment(this IAttributionSetting setting) =>
        ((AttributionEnvironment)setting.GetAttributionEnvironment()).ToString();
}
