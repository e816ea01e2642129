// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct Feature_LUCKY_SPIN
{
    public enum EVENT_NAME { lucky_spin }

    public EVENT_NAME eventName { get; set; }
    public string? coin_available { get; set; }
    public string? action_type { get; set; }
    public string? reward_name { get; set; }
}
