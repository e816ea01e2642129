using System.Globalization;

namespace Tracking;

/// <summary>A level's start, end or revive. The properties' names and order, and the members' names, are what is sent.</summary>
public sealed class Event_LEVEL_TRACK
{
    /// <summary>The record that a factory made last. Nothing reads it.</summary>
    private static readonly PerRun<Event_LEVEL_TRACK> Current = new(() => new Event_LEVEL_TRACK());

    public enum EVENT_NAME { level_track }

    public enum ACTION_TYPE { NONE, _start, _end, _action }

    public enum ACTION_NAME { NONE, _start, _end, _surrender, _revive }

    public enum RESULT { NONE, _win, _lose }

    public enum IS_USE_BOOSTER { NONE, _1, _0 }

    public enum IS_VIEW_ADS { NONE, _0, _1 }

    public EVENT_NAME eventName { get; set; }
    public ACTION_TYPE action_type { get; set; }
    public ACTION_NAME action_name { get; set; }
    public string? level { get; set; }
    public string? step { get; set; }
    public string? mode { get; set; }
    public RESULT result { get; set; }
    public string? duration { get; set; }
    public string? lose_reason { get; set; }
    public IS_USE_BOOSTER is_use_booster { get; set; }
    public IS_VIEW_ADS is_view_ads { get; set; }
    public string? revive_reason { get; set; }
    public string? revive_type { get; set; }
    public int progress { get; set; }

    public static Event_LEVEL_TRACK CreateStartEvent(int level) => Create(level, ACTION_TYPE._start, ACTION_NAME._start);

    public static Event_LEVEL_TRACK CreateWinEvent(int level) =>
        Create(level, ACTION_TYPE._end, ACTION_NAME._end).SetResult(true);

    public static Event_LEVEL_TRACK CreateLoseEvent(int level, string loseReason) =>
        Create(level, ACTION_TYPE._end, ACTION_NAME._end).SetResult(false).SetLoseReason(loseReason);

    /// <summary>Nothing in the game calls it.</summary>
    public static Event_LEVEL_TRACK CreateSurrenderEvent(int level, string surrenderReason) =>
        Create(level, ACTION_TYPE._end, ACTION_NAME._surrender).SetResult(false).SetLoseReason(surrenderReason);

    public static Event_LEVEL_TRACK CreateReviveEvent(int level) => Create(level, ACTION_TYPE._action, ACTION_NAME._revive);

    public Event_LEVEL_TRACK SetResult(bool isWin)
    {
        result = isWin ? RESULT._win : RESULT._lose;
        return this;
    }

    public Event_LEVEL_TRACK SetLevel(int level)
    {
        this.level = Text(level);
        return this;
    }

    /// <summary>Nothing in the game calls it.</summary>
    public Event_LEVEL_TRACK SetStep(int step)
    {
        this.step = Text(step);
        return this;
    }

    /// <summary>Nothing in the game calls it.</summary>
    public Event_LEVEL_TRACK SetMode(string mode)
    {
        this.mode = mode;
        return this;
    }

    public Event_LEVEL_TRACK SetDuration(int duration)
    {
        this.duration = Text(duration);
        return this;
    }

    public Event_LEVEL_TRACK SetLoseReason(string reason)
    {
        lose_reason = reason;
        return this;
    }

    public Event_LEVEL_TRACK SetIsUseBooster(bool isUsed)
    {
        is_use_booster = isUsed ? IS_USE_BOOSTER._1 : IS_USE_BOOSTER._0;
        return this;
    }

    public Event_LEVEL_TRACK SetIsViewAds(bool isViewed)
    {
        is_view_ads = isViewed ? IS_VIEW_ADS._1 : IS_VIEW_ADS._0;
        return this;
    }

    /// <summary>Nothing in the game calls it.</summary>
    public Event_LEVEL_TRACK SetReviveReason(string reason)
    {
        revive_reason = reason;
        return this;
    }

    public Event_LEVEL_TRACK SetReviveType(string type)
    {
        revive_type = type;
        return this;
    }

    public Event_LEVEL_TRACK SetProgress(int percent)
    {
        progress = percent;
        return this;
    }

    public void Track() => Services.Get<IAnalyticsService>().LogEvent(this);

    private static Event_LEVEL_TRACK Create(int level, ACTION_TYPE type, ACTION_NAME name) =>
        Current.Value = new Event_LEVEL_TRACK { action_type = type, action_name = name }.SetLevel(level);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
