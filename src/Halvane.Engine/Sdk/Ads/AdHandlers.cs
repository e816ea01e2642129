namespace Halvane.Engine;

/// <summary>What the ads SDK calls, on the main thread, about the ads of one format.</summary>
public sealed class AdHandlers
{
    public Action<AdInfo>? Loaded { get; init; }
    public Action<AdError>? LoadFailed { get; init; }
    public Action<AdInfo>? Displayed { get; init; }
    public Action<AdInfo, AdError>? DisplayFailed { get; init; }
    public Action<AdInfo>? Clicked { get; init; }
    public Action<AdInfo?>? RevenuePaid { get; init; }

    /// <summary>Comes before <see cref="Hidden"/>, and only for an ad that was watched to its end.</summary>
    public Action? RewardReceived { get; init; }

    public Action? Hidden { get; init; }
}
