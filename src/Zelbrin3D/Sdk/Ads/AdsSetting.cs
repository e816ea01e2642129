namespace Zelbrin3D;

/// <summary>The ads manager's settings, of which there are none so far.</summary>
[Service(ServiceEntry.Plain, typeof(IAdsSetting))]
public sealed class AdsSetting : IAdsSetting;
