// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_EVENT_STATUS
{
    public enum EVENT_NAME { event_status }

    public EVENT_NAME eventName { get; set; }
    public string? action_name { get; set; }
    public string? event_name { get; set; }
    public string? streak_level { get; set; }
    public string? level { get; set; }
    public string? rewarded_name { get; set; }
}
