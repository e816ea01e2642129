namespace Zelbrin3D;

/// <summary>What the analytics service starts with.</summary>
public interface IAnalyticsSetting
{
    IReadOnlyList<RemoteConfigData> RemoteData { get; }
}
