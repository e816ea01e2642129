/*
 * Charges the player on a click and then runs the callback. The owner sets the price, placement
 * and callback beforehand; a click with too small a balance ends in a notification, with nothing
 * spent and no callback.
 */
namespace Zelbrin3D;

/// <summary>Spends its price, or says that the player cannot afford it.</summary>
public sealed class ButtonConsumeCoin : VButton
{
    private int _coinPrice;
    private Action? onConsume;

    public string placement { get; private set; } = "";

    public Label txtCoinPrice { get; private set; } = null!;

    public static ButtonConsumeCoin AddTo(Transform parent, float x, float y, float width)
    {
        var button = parent.AddTextButton(new ButtonConsumeCoin(), ButtonColor.Orange, "", y, "coin", x, width);
        // The label is found by its object's name, so the button's face must hold a child named
        // Label.
        button.txtCoinPrice = button.Face().Find(nameof(Label))!.SceneObject.Require<Label>();
        return button;
    }

    public void SetPlacement(string value) => placement = value;

    public void SetCoinPrice(int price)
    {
        _coinPrice = price;
        txtCoinPrice.Text = price.ToText();
    }

    public void SetOnConsume(Action? callback) => onConsume = callback;

    public override void OnClick()
    {
        base.OnClick();
        // A balance equal to the price is enough: 100 coins buy at 100.
        if (PersistentData.Coin < _coinPrice)
        {
            Services.Get<INotificationService>().ShowNotification("Not enough coin!");
            return;
        }

        Services.Get<IPersistentData>().ConsumeCoin(_coinPrice, placement);
        onConsume?.Invoke();
    }
}
