/*
 * Fills its label with the state of the attribution settings, describing the token without showing
 * it.
 */
namespace Zelbrin3D;

/// <summary>Says how attribution is set up.</summary>
public sealed class TextSdkInfo : Component
{
    private Label text = null!;

    protected override void OnCreate() => text = SceneObject.Require<Label>();

    /// <summary>
    /// Runs at each enabling, so the text is refreshed then; without a settings service the label
    /// keeps its old text.
    /// </summary>
    protected override void OnEnable()
    {
        if (Services.Find<IAttributionSetting>() is { } setting)
            text.Text = $"Attribution app token: {setting.DescribeToken()}\n"
                + $"Attribution environment: {setting.DescribeEnvironment()}";
    }
}
