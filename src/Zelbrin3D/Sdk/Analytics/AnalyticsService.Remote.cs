/*
 * Fetches the remote values, copies them into the game's shared variables and answers reads by
 * key. InitAnalytics runs Fetch, Activate and BindRemoteValues in that order, and only then sets
 * IsDataFetched and calls OnFetchDone. Fetch and Activate log their own exceptions instead of
 * passing them on, so the binding step and OnFetchDone still follow a failed fetch.
 */
using System.Globalization;

namespace Zelbrin3D;

public sealed partial class AnalyticsService
{
    private const string BiddingKey = "id_Admob_Bidding";

    public required IRemoteConfig RemoteConfig { get; init; }

    public Action? OnFetchDone { get; set; }

    public bool IsDataFetched { get; private set; }

    /// <summary>
    /// Text that is present but empty counts as missing and gives the default.
    /// </summary>
    public string GetData(string key, string defaultValue) => Read(key, defaultValue, text =>
    {
        Log.Info($"Get data: {key} - {text}");
        return text.Length > 0 ? text : defaultValue;
    });

    public T GetData<T>(string key, T defaultValue) => Read(key, defaultValue, Parse<T>);

    /// <summary>
    /// Spaces are removed before the split, so "a | b" gives "a" and "b". Empty text gives an empty
    /// list, where Split alone would give one empty entry.
    /// </summary>
    public List<string> GetBiddingNetworkIds() =>
        GetData(BiddingKey, "") is { Length: > 0 } text ? [.. text.Replace(" ", "").Split('|')] : [];

    private static T Parse<T>(string text)
    {
        // The general conversion takes a comma for a thousands separator, and would read "0,5" as 5.
        bool isFraction = Type.GetTypeCode(typeof(T)) is TypeCode.Single or TypeCode.Double or TypeCode.Decimal;
        // NumberStyles.Float allows a point and an exponent but no thousands separator: "0.5" and
        // "5e-1" both give 0.5, and "0,5" throws. Other types convert straight from the text, so
        // an int takes "12" but throws on "1.5", and a bool takes "true" but throws on "1".
        object source = isFraction ? decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) : text;
        return (T)Convert.ChangeType(source, typeof(T), CultureInfo.InvariantCulture);
    }

    private static void Write(RemoteConfigData binding, string text)
    {
        // Parsing and checking finish before Value is assigned. For reduce_rate, "-1" parses to
        // -1, is refused and throws, so the variable keeps what it had. A variable of a type not
        // listed here is passed over silently.
        switch (binding.value)
        {
            case SharedVariable<int> integer:
                integer.Value = Checked(binding, text, Parse<int>(text));
                break;
            case SharedVariable<float> fraction:
                fraction.Value = Checked(binding, text, Parse<float>(text));
                break;
            case SharedVariable<string> words:
                words.Value = Checked(binding, text, text);
                break;
            case SharedVariable<bool> flag:
                flag.Value = Checked(binding, text, Parse<bool>(text));
                break;
        }
    }

    /// <summary>A refused value fails as one that does not parse, so that the pass logs it and goes on.</summary>
    private static T Checked<T>(RemoteConfigData binding, string text, T value) where T : notnull =>
        binding.refusal?.Invoke(value) is { } complaint ? throw new FormatException($"\"{text}\" {complaint}") : value;

    private T Read<T>(string key, T defaultValue, Func<string, T> convert)
    {
        try
        {
            return IsDataFetched ? convert(RemoteConfig.GetValue(key).Text ?? "") : defaultValue;
        }
        catch (Exception error)
        {
            // Not an error line: every key that the server leaves out ends here.
            Log.Info($"Error getting data: {error.Message}");
            return defaultValue;
        }
    }

    private async FrameTask Fetch()
    {
        Log.Info("Fetching data...");
        try
        {
            await RemoteConfig.Fetch(cacheAge: TimeSpan.Zero);
            Log.Info("Fetch completed successfully!");
        }
        catch (OperationCanceledException)
        {
            Log.Info("Fetch canceled.");
        }
        catch (Exception error)
        {
            Log.Info("Fetch encountered an error.");
            Log.Exception(error);
        }
    }

    private async FrameTask Activate()
    {
        try
        {
            await RemoteConfig.Activate();
            Log.Info("Activate completed successfully!");
        }
        catch (Exception error)
        {
            Log.Error($"Activate failed: {error.Message}");
        }
    }

    /// <summary>
    /// Asks RemoteConfig directly, because IsDataFetched is still false at this point and Read
    /// would return the default.
    /// </summary>
    private void BindRemoteValues()
    {
        foreach (var binding in _setting.RemoteData)
        {
            if (binding is not { key: { Length: > 0 } key, value: not null })
                continue;

            try
            {
                // Only non-empty text that came from the server is written; otherwise the variable
                // keeps its present value.
                if (RemoteConfig.GetValue(key) is { Source: RemoteValueSource.Remote, Text: { Length: > 0 } text })
                    Write(binding, text);
            }
            catch (Exception error)
            {
                // One bad value, or one listener's error, must not cost the other keys theirs.
                Log.Error($"Remote value \"{key}\" was skipped: {error.Message}");
            }
        }
    }
}
