// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_GIFTCODE_TRACK
{
    public enum EVENT_NAME { giftcode_track }

    public EVENT_NAME eventName { get; set; }
    public string? giftcode { get; set; }
    public string? giftcode_name { get; set; }
    public string? campaign_name { get; set; }
}
