namespace Halvane.Interface;

/// <summary>Reports what ads have earned.</summary>
public interface IAttributionService
{
    bool IsAttributionInitialized { get; }

    void TrackAdsRevenue(double value, string network, string unit, string placement);
}
