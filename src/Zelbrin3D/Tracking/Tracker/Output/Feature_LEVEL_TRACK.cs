// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_LEVEL_TRACK
{
    public enum ACTION_NAME { NONE, _start, _end, _surrender, _revive }

    public enum RESULT { NONE, _win, _lose }

    public enum ACTION_TYPE { NONE, _start, _end, _action }

    public enum IS_VIEW_ADS { NONE, _0, _1 }

    public enum IS_USE_BOOSTER { NONE, _1, _0 }

    public enum EVENT_NAME { level_track }

    public EVENT_NAME eventName { get; set; }
    public string? revive_type { get; set; }
    public string? level { get; set; }
    public ACTION_NAME action_name { get; set; }
    public string? mode { get; set; }
    public string? step { get; set; }
    public string? revive_reason { get; set; }
    public RESULT result { get; set; }
    public ACTION_TYPE action_type { get; set; }
    public IS_VIEW_ADS is_view_ads { get; set; }
    public IS_USE_BOOSTER is_use_booster { get; set; }
    public string? duration { get; set; }
    public string? lose_reason { get; set; }
    public string? move_count { get; set; }
}
