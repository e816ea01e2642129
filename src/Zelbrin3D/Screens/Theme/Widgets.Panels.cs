namespace Zelbrin3D;

// The children that a PanelUI expects: first its content, then the groups that show and hide it.
public static partial class Widgets
{
    private const float PanelFadeSeconds = 0.18f;

    /// <summary>
    /// Lays out the empty root of a <see cref="PanelUI"/> that dims the screen and springs up like a popup.
    /// Build on the group that is returned.
    /// </summary>
    public static RectTransform AddDialogContent(this Transform root)
    {
        var content = root.AddPanelContent(out var show, out var hide);
        content.AddCover("Dimming", Theme.Dimming);

        var body = content.AddGroup("Body");
        show.Add(TweenAnimation.Scale(body, 0.7f, 1, 0.28f)).Ease = Ease.OutBack;
        hide.Add(TweenAnimation.Scale(body, 1, 0.8f, PanelFadeSeconds)).Ease = Ease.InBack;
        return body;
    }

    /// <summary>Lays out the empty root of a <see cref="PanelUI"/> that fades in and out, and returns its content.</summary>
    /// <param name="show">Takes further tween animations for the show, as <paramref name="hide"/> does for the hide.</param>
    public static RectTransform AddPanelContent(this Transform root, out SceneObject show, out SceneObject hide)
    {
        var content = root.AddGroup("Content");
        var fade = content.SceneObject.Add<CanvasGroup>();
        var tweens = root.AddGroup("Tweens");
        show = AddTweenGroup("Show", 0, 1);
        hide = AddTweenGroup("Hide", 1, 0);
        return content;

        SceneObject AddTweenGroup(string name, float fromAlpha, float toAlpha)
        {
            var group = tweens.AddGroup(name).SceneObject;
            group.Add(TweenAnimation.Fade(fade, fromAlpha, toAlpha, PanelFadeSeconds));
            group.Add<VTweenManager>();
            return group;
        }
    }
}
