namespace Halvane.UI;

/// <summary>Shows popups by type, the latest on top. There is no stack to pop: each popup closes itself.</summary>
[Service(ServiceEntry.Scene)]
public sealed class PopupContainer : Component
{
    private readonly List<Popup> _recyclePopups = [];

    public required Template<PopupBackDrop> backDropTemplate { get; init; }

    /// <summary>Whether any popup is up, from the start of its entry to the end of its exit.</summary>
    public bool IsShowingPopup
    {
        get
        {
            for (int i = 0; i < Transform.Children.Count; i++)
            {
                if (Transform.Children[i].SceneObject is { ActiveSelf: true } child && child.Get<Popup>() is not null)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Returns the popup as it starts to enter, ready to be given its texts and callbacks.</summary>
    public T Push<T>() where T : Popup
    {
        var popup = InstantiatePopup<T>();
        CheckRecyclePopup(popup);
        popup.Enter().Forget();
        return popup;
    }

    /// <summary>Returns the popup once it has entered. Nothing in the game calls it.</summary>
    public async FrameTask<T> PushAsync<T>() where T : Popup
    {
        var popup = InstantiatePopup<T>();
        CheckRecyclePopup(popup);
        await popup.Enter();
        return popup;
    }

    /// <summary>Closes every popup without taking a choice. One that is still entering closes as soon as it has.</summary>
    public void ExitAll() => SceneObject.GetAllInChildren<Popup>().ForEach(popup => ExitWhenOpen(popup).Forget());

    protected override void OnCreate() => SceneObject.GetOrAdd<RectMask>();

    private static async FrameTask ExitWhenOpen(Popup popup)
    {
        await Wait.Until(popup, () => !popup.IsAnimating);
        if (popup.AcceptsInput)
            await popup.Exit();
    }

    public T? GetRecyclePopup<T>() where T : Popup =>
        (T?)_recyclePopups.Find(popup => popup.GetType() == typeof(T) && popup.IsAlive());

    public T GetPopup<T>() where T : Popup
    {
        if (GetRecyclePopup<T>() is { } recycled)
            return recycled;

        var popup = View.Instantiate<T>(Transform);
        if (popup.IsShowBackDrop)
            popup.AssignBackDrop(backDropTemplate.Instantiate(Transform));
        return popup;
    }

    public T InstantiatePopup<T>() where T : Popup
    {
        var popup = GetPopup<T>();
        popup.BackDrop?.Transform.SetAsLastSibling();
        popup.Transform.SetAsLastSibling();
        return popup;
    }

    public void CheckRecyclePopup(Popup popup)
    {
        if (popup.IsRecyclePopup && !_recyclePopups.Contains(popup))
            _recyclePopups.Add(popup);
    }
}
