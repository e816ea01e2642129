namespace Zelbrin3D;

/// <summary>A step of the rating prompt that has a row of stars and a close button.</summary>
public abstract class PopupRateBase : Popup
{
    private Action? _onClose;

    public required VButton btnClose { get; init; }

    public IReadOnlyList<StarRateItem> Stars { get; private set; } = [];

    public void SetStar(int starCount)
    {
        foreach (var (index, star) in Stars.Index())
            star.SetLight(index < starCount);
    }

    public void SetOnClose(Action onClose) => _onClose = onClose;

    protected override void OnCreate()
    {
        btnClose.RegisterOnClick(OnClose);
        Stars = SceneObject.GetAllInChildren<StarRateItem>(includeInactive: true);
    }

    public void OnClose() => ExitThen(() => _onClose?.Invoke()).Forget();
}
