namespace Analytics;

/// <summary>An ad's request, load, failure, show or click. Its enumerations have no unset member.</summary>
public struct Feature_Ads_Track
{
    public enum Event_Name { ad_track }

    public enum ACTION_NAME { request, load, load_fail, show, show_fail, click }

    public enum Ad_Format { inter, reward_ads, banner, open_ads }

    public enum Ad_Platform { ironSource, admob, AppLovin }

    public Event_Name eventName { get; set; }
    public ACTION_NAME action_name { get; set; }
    public Ad_Format ad_format { get; set; }
    public Ad_Platform ad_platform { get; set; }
    public string? ad_source { get; set; }
    public string? placement { get; set; }
    public string? status_internet { get; set; }
    public string? ad_unit_name { get; set; }
    public string? mediation_error_info { get; set; }
    public string? network_error_info { get; set; }
}
