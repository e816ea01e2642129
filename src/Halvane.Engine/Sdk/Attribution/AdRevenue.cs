namespace Halvane.Engine;

/// <summary>What one impression earned, and who says so.</summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string Unit, string Placement);
