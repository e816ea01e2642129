// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_CROWN_RUSH
{
    public enum EVENT_NAME { crown_rush }

    public EVENT_NAME eventName { get; set; }
    public string? streak_win { get; set; }
    public string? level { get; set; }
}
