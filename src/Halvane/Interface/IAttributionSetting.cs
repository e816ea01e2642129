namespace Halvane.Interface;

/// <summary>What the attribution service starts with. The token is never logged or shown.</summary>
public interface IAttributionSetting
{
    string GetAttributionAppToken();

    int GetAttributionEnvironment();
}
