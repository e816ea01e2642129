namespace Halvane.UI;

/// <summary>
/// A screen element that is shown and hidden by tween groups. Its first child is the content; its second has two children,
/// which carry the <see cref="VTweenManager"/> of the show and of the hide. Every listener runs once and is then forgotten.
/// </summary>
public class PanelUI : Component
{
    private Action? onShow, onShowDone, onHide, onHideDone;

    public SceneObject panelGroup { get; private set; } = null!;
    public VTweenManager tmShow { get; private set; } = null!;
    public VTweenManager tmHide { get; private set; } = null!;

    /// <summary>True from the start of a show until the start of the next hide.</summary>
    public bool IsShow { get; private set; }

    /// <summary>Nothing in the game reads it.</summary>
    public bool clickPermission { get; set; } = true;

    /// <summary>Nothing in the game calls it.</summary>
    public void RegisterOnShowStart(Action action) => onShow += action;

    /// <summary>Nothing in the game calls it.</summary>
    public void RegisterOnShowDone(Action action) => onShowDone += action;

    /// <summary>Nothing in the game calls it.</summary>
    public void RegisterOnHideStart(Action action) => onHide += action;

    /// <summary>Nothing in the game calls it.</summary>
    public void RegisterOnHideDone(Action action) => onHideDone += action;

    public void InitTween()
    {
        panelGroup = Transform.Children[0].SceneObject;
        var groups = Transform.Children[1].Children;
        tmShow = groups[0].SceneObject.Require<VTweenManager>();
        tmHide = groups[1].SceneObject.Require<VTweenManager>();
        tmShow.InitTween("show");
        tmHide.InitTween("hide");
    }

    public void EnablePanel() => panelGroup.SetActive(true);

    public void DisablePanel() => panelGroup.SetActive(false);

    public virtual async FrameTask SShow()
    {
        if (IsShow)
            return;

        EnablePanel();
        IsShow = true;
        tmHide.StopAllTween();
        RunOnce(ref onShow);
        await tmShow.Play();
        RunOnce(ref onShowDone);
    }

    public virtual async FrameTask HHide()
    {
        if (!IsShow)
            return;

        IsShow = false;
        tmShow.StopAllTween();
        RunOnce(ref onHide);
        await tmHide.Play();
        RunOnce(ref onHideDone);

        // A listener may have shown the panel again.
        if (!IsShow)
            DisablePanel();
    }

    public virtual void InternalClickClose() => HHide().Forget();

    protected override void OnCreate()
    {
        InitTween();
        DisablePanel();
    }

    private static void RunOnce(ref Action? listeners)
    {
        var taken = listeners;
        listeners = null;
        taken?.Invoke();
    }
}
