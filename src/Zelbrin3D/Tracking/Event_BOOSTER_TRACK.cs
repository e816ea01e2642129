using System.Globalization;

namespace Tracking;

/// <summary>Boosters gained or spent. The game does not send it yet.</summary>
public struct Event_BOOSTER_TRACK
{
    private static readonly PerRun<Event_BOOSTER_TRACK> Current = new();

    public enum EVENT_NAME { booster_track }

    public enum ACTION_TYPE { NONE, _action }

    public enum ACTION_NAME { NONE, _in, _out }

    public EVENT_NAME eventName { get; set; }
    public ACTION_TYPE action_type { get; set; }
    public ACTION_NAME action_name { get; set; }
    public string? booster_name { get; set; }
    public string? placement { get; set; }
    public string? value { get; set; }

    /// <summary>Nothing in the game calls it.</summary>
    /// <param name="value">The change in stock: below 1 it counts as spent.</param>
    public static Event_BOOSTER_TRACK Create(string boosterName, int value) => Current.Value = Current.Value with
    {
        action_type = ACTION_TYPE._action,
        action_name = value < 1 ? ACTION_NAME._out : ACTION_NAME._in,
        booster_name = boosterName,
        value = Math.Abs((long)value).ToString(CultureInfo.InvariantCulture),
        placement = null,
    };

    /// <summary>Nothing in the game calls it.</summary>
    public Event_BOOSTER_TRACK SetPlacement(string placement) => this = this with { placement = placement };

    /// <summary>Nothing in the game calls it.</summary>
    public readonly void Track()
    {
        // Booster events are switched off.
    }
}
