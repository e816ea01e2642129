// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_SCREW_UP_EVENT
{
    public enum EVENT_NAME { screw_up_event }

    public EVENT_NAME eventName { get; set; }
    public string? action_name { get; set; }
    public string? level { get; set; }
    public string? streak_level { get; set; }
    public string? ball { get; set; }
}
