// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_SCREWPASS_EVENT
{
    public enum EVENT_NAME { screwpass_event }

    public EVENT_NAME eventName { get; set; }
    public string? active_day { get; set; }
    public string? reward_type { get; set; }
    public string? reward_step { get; set; }
    public string? level { get; set; }
}
