/*
 * Names the effects passed to IPlatform.PlayHaptic; HeadlessHost only records them.
 */
namespace Halvane.Engine;

public enum HapticPreset
{
    SoftImpact,
    LightImpact,
    MediumImpact,
}
