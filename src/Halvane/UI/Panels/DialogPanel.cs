namespace Halvane.UI;

/// <summary>A panel that shows itself on top of its siblings.</summary>
public abstract class DialogPanel : PanelUI
{
    public override FrameTask SShow()
    {
        MakePopupToTop();
        return base.SShow();
    }

    public void MakePopupToTop() => Transform.SetAsLastSibling();
}
