/*
 * Reads settings from an empty JSON object and checks what the attribution getters answer for
 * fields that are left out.
 */
namespace Zelbrin3D.Tests;

public sealed class SdkSettingTests
{
    [Fact]
    public void SettingsThatLeaveOutTheAttributionFieldsStartProductionWithAnEmptyToken()
    {
        var setting = SdkSetting.Read(JsonField.Parse("{}", "SdkSetting.json"), []);

        Assert.Equal("", setting.GetAttributionAppToken());
        Assert.Equal((int)AttributionEnvironment.Production, setting.GetAttributionEnvironment());
    }
}
