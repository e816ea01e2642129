using System.Globalization;

namespace AnalysticEx;

/// <summary>The steps of one purchase, each timed from its start. The game does not send it yet.</summary>
public struct Event_IAP_TRACK
{
    private static readonly PerRun<Event_IAP_TRACK> Current = new();

    public enum EVENT_NAME { iap_track }

    public enum ACTION_TYPE { NONE, _action, _start, _end }

    public enum PLACEMENT { NONE, _home, _shop }

    public EVENT_NAME eventName { get; set; }
    public ACTION_TYPE action_type { get; set; }
    public string? action_name { get; set; }
    public string? type_shop { get; set; }
    public PLACEMENT placement { get; set; }
    public string? product_id { get; set; }
    public string? error_message { get; set; }
    public string? view_from { get; set; }
    public string? duration { get; set; }
    public float timeCreate { get; set; }

    /// <summary>Nothing in the game calls it.</summary>
    public static Event_IAP_TRACK Create(string productId, PLACEMENT placement, string actionName) => Current.Value = new()
    {
        action_type = ACTION_TYPE._start,
        action_name = actionName,
        placement = placement,
        product_id = productId,
        timeCreate = Time.RealNow,
    };

    /// <summary>Nothing in the game calls it.</summary>
    public static Event_IAP_TRACK CreateAction(string actionName) => Continue(ACTION_TYPE._action, actionName);

    /// <summary>Nothing in the game calls it.</summary>
    public static Event_IAP_TRACK End(string actionName) => Continue(ACTION_TYPE._end, actionName);

    /// <summary>Nothing in the game calls it.</summary>
    public static Event_IAP_TRACK GetCurrent() => Current.Value;

    /// <summary>Nothing in the game calls it.</summary>
    public Event_IAP_TRACK SetErrorMessage(string message) => this = this with { error_message = message };

    private static Event_IAP_TRACK Continue(ACTION_TYPE type, string actionName) => Current.Value = Current.Value with
    {
        action_type = type,
        action_name = actionName,
        duration = ((int)(Time.RealNow - Current.Value.timeCreate)).ToString(CultureInfo.InvariantCulture),
    };
}
