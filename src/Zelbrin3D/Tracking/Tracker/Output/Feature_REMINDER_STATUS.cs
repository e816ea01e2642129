// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_REMINDER_STATUS
{
    public enum EVENT_NAME { reminder_status }

    public EVENT_NAME eventName { get; set; }
    public string? level { get; set; }
    public string? action_name { get; set; }
    public string? consume_type { get; set; }
    public string? scripts_type { get; set; }
    public string? lose_count { get; set; }
    public string? status { get; set; }
}
