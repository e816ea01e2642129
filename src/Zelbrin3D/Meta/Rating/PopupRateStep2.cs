/*
 * SetUp takes the submit callback and shows the rating given in the first step. Submit and close
 * both leave the popup but run different callbacks: RateGameService goes on to the thank-you after
 * a submit and ends the prompt after a close.
 */
namespace Zelbrin3D;

/// <summary>Asks what kept the rating low. The comment is neither read nor sent anywhere.</summary>
public sealed class PopupRateStep2 : PopupRateBase
{
    private Action? _onSubmit;

    public required VButton btnSubmit { get; init; }

    public required InputField inputField { get; init; }

    public static PopupRateStep2 Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupRateStep2));
        var panel = screen.AddPanel("Your thoughts", 980);
        StarRateItem.AddRow(panel, 305, 100);
        panel.AddLabel("What could be better?", Theme.Body(), 0, 185, 720);
        return screen.SceneObject.Add(new PopupRateStep2
        {
            inputField = panel.AddInputField("Tap here to write", 0, -35, 700, 320),
            btnSubmit = panel.AddTextButton(new VButton(), ButtonColor.Green, "Submit", -320),
            btnClose = panel.AddCloseButton(new VButton()),
            playSoundEnter = true,
        });
    }

    /// <summary>
    /// Call it after OnCreate, which collects the stars and puts them out; a rating set earlier
    /// would not show.
    /// </summary>
    public void SetUp(int star, Action onsubmit)
    {
        _onSubmit = onsubmit;
        SetStar(star);
    }

    protected override void OnCreate()
    {
        // Stars is empty until the base has run, so SetStar below would have nothing to put out.
        base.OnCreate();
        btnSubmit.RegisterOnClick(OnClickSubmit);
        SetStar(0);
        inputField.SetTextWithoutNotify("");
    }

    public void OnClickSubmit() => ExitThen(() => _onSubmit?.Invoke()).Forget();
}
