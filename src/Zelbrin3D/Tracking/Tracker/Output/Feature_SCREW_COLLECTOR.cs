// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_SCREW_COLLECTOR
{
    public enum EVENT_NAME { screw_collector }

    public EVENT_NAME eventName { get; set; }
    public string? item_list { get; set; }
    public string? num_screw { get; set; }
    public string? level { get; set; }
}
