/*
 * Builds the celebration screen for a won level, with a trophy, two lines of text, effects and a
 * fanfare. It has no buttons or logic of its own.
 */
namespace Zelbrin3D;

/// <summary>The celebration of a won level. The scene flow takes it away again.</summary>
public sealed class PopupLevelComplete : Popup
{
    public static PopupLevelComplete Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupLevelComplete));
        screen.AddSpotlight(170, 1500);
        screen.AddIcon("trophy", 0, 170, 560).Transform.PopIn(0.05f);
        screen.AddSparkles(0, 170, 320);
        screen.AddLabel("Level", Theme.Outlined(120), 0, -230, 900).Transform.PopIn(0.15f);
        screen.AddLabel("Complete!", Theme.Outlined(150) with { Color = Theme.Gold }, 0, -390, 960).Transform.PopIn(0.3f);
        // Added after the trophy and the text, so that it falls in front of them.
        screen.AddConfetti();
        // AutoPlay stands in for an explicit Play call, which nothing here makes.
        screen.SceneObject.Add(new FeedbackPlayer { AutoPlay = true }).Sound(0, "fanfare");
        return screen.SceneObject.Add<PopupLevelComplete>();
    }
}
