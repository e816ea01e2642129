/*
 * Chosen at IAttributionSdk.Start; LocalAttributionSdk writes the member's name in lower case, so
 * renaming one changes its reports.
 */
namespace Halvane.Engine;

public enum AttributionEnvironment
{
    Sandbox = 0,
    Production = 1,
}
