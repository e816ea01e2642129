// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_REMINDER_SCRIPT
{
    public enum EVENT_NAME { reminder_script }

    public EVENT_NAME eventName { get; set; }
    public string? script_name { get; set; }
    public string? reason { get; set; }
    public string? action_type { get; set; }
    public string? action_name { get; set; }
    public string? item_name { get; set; }
}
