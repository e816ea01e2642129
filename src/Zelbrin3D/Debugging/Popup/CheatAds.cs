/*
 * Swaps in CheatAdsService at a click; its OnCreate removes the banner and registers it as the ads
 * service.
 */
namespace Zelbrin3D;

public sealed class CheatAds : CheatButton
{
    public override void OnClick() => CheatAdsService.Spawn();
}
