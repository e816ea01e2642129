// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_WEEKLY_EVENT
{
    public enum EVENT_NAME { weekly_event }

    public EVENT_NAME eventName { get; set; }
    public string? level { get; set; }
    public string? rank { get; set; }
    public string? rewarded_name { get; set; }
    public string? value { get; set; }
}
