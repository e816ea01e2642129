// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_AUDIENCE_TRACK
{
    public enum EVENT_NAME { audience_track }

    public EVENT_NAME eventName { get; set; }
    public string? action_name { get; set; }
    public string? audience_name { get; set; }
    public string? campaign_name { get; set; }
}
