namespace Analytics;

/// <summary>A click on a button. The game does not send it yet.</summary>
public struct Event_UI_TRACK
{
    private static readonly PerRun<Event_UI_TRACK> Current = new();

    public enum EVENT_NAME { ui_track }

    public enum ACTION_TYPE { NONE, _action }

    public enum ACTION_NAME { NONE, _click }

    public EVENT_NAME eventName { get; set; }
    public ACTION_TYPE action_type { get; set; }
    public ACTION_NAME action_name { get; set; }
    public string? placement { get; set; }
    public string? button_name { get; set; }

    /// <summary>Nothing in the game calls it.</summary>
    public static Event_UI_TRACK Create(string placement, string buttonName) => Current.Value = Current.Value with
    {
        action_type = ACTION_TYPE._action,
        action_name = ACTION_NAME._click,
        placement = placement,
        button_name = buttonName,
    };

    /// <summary>Nothing in the game calls it.</summary>
    public Event_UI_TRACK SetPlacement(string placement) => this = this with { placement = placement };

    /// <summary>Nothing in the game calls it.</summary>
    public Event_UI_TRACK SetButtonName(string buttonName) => this = this with { button_name = buttonName };
}
