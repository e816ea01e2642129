// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_SHOP
{
    public enum EVENT_NAME { shop }

    public EVENT_NAME eventName { get; set; }
    public string? action_name { get; set; }
    public string? product_id { get; set; }
    public string? action_type { get; set; }
    public string? shop_level { get; set; }
}
