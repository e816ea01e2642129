// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_BOOSTER_TRACK
{
    public enum ACTION_NAME { NONE, _in, _out }

    public enum ACTION_TYPE { NONE, _action }

    public enum EVENT_NAME { booster_track }

    public EVENT_NAME eventName { get; set; }
    public ACTION_NAME action_name { get; set; }
    public string? value { get; set; }
    public ACTION_TYPE action_type { get; set; }
    public string? booster_name { get; set; }
    public string? placement { get; set; }
    public string? booster_type { get; set; }
    public string? reason { get; set; }
}
