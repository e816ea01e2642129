// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_SOFT_CURRENCY
{
    public enum EVENT_NAME { soft_currency }

    public EVENT_NAME eventName { get; set; }
    public string? value { get; set; }
    public string? placement { get; set; }
    public string? group_placement { get; set; }
    public string? action_type { get; set; }
    public string? currency { get; set; }
    public string? action_name { get; set; }
}
