// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_AIR_SHIP
{
    public enum EVENT_NAME { air_ship }

    public EVENT_NAME eventName { get; set; }
    public string? claim_rewarded { get; set; }
    public string? level_event { get; set; }
    public string? state { get; set; }
    public string? level { get; set; }
}
