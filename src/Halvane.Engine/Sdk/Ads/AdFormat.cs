/*
 * Selects the handlers an ad reports to; only Rewarded earns a reward.
 */
namespace Halvane.Engine;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}
