namespace Halvane.Engine;

/// <summary>What the ads SDK tells about one ad.</summary>
/// <param name="NetworkPlacement">The network's own name for the place of the ad.</param>
/// <param name="Placement">The placement that the SDK was given with the show request; empty when there was none.</param>
public sealed record AdInfo(
    string AdUnit, string NetworkName, string NetworkPlacement, string Placement = "", double Revenue = 0);
