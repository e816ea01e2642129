namespace Halvane.Engine;

/// <summary>Why an ad did not load or show, in the SDK's words and in those of the network behind it.</summary>
public sealed record AdError(string Message, string MediatedNetworkMessage);
