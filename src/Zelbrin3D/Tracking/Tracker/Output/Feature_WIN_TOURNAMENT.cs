// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_WIN_TOURNAMENT
{
    public enum EVENT_NAME { win_tournament }

    public EVENT_NAME eventName { get; set; }
    public string? level { get; set; }
    public string? score { get; set; }
    public string? step { get; set; }
    public string? top { get; set; }
    public string? level_join { get; set; }
}
