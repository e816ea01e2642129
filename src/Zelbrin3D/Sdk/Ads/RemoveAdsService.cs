namespace Zelbrin3D;

/// <summary>Nothing in the game switches ads off.</summary>
[Service(ServiceEntry.Plain, typeof(IRemoveAdsService))]
public sealed class RemoveAdsService : IRemoveAdsService
{
    public bool IsRemoveAds() => false;
}
