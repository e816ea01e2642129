namespace Halvane.Interface;

/// <summary>Marks the settings that the ads manager is handed.</summary>
public interface IAdsSetting;
