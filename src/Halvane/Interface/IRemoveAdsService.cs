namespace Halvane.Interface;

/// <summary>Knows whether ads are switched off for this player.</summary>
public interface IRemoveAdsService
{
    bool IsRemoveAds();
}
