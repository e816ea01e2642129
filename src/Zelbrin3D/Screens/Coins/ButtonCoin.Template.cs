namespace Zelbrin3D;

public sealed partial class ButtonCoin
{
    /// <summary>
    /// Puts a counter in the upper right corner of a page or popup, so that a popup's covers the page's.
    /// Add it last: its coins fly over whatever came before.
    /// </summary>
    public static ButtonCoin AddTo(Transform screen)
    {
        const float Width = 176, IconX = -74;
        var counter = screen.AddGroup("Coin Counter")
            .Place(Anchor.TopRight, -HudLayout.Margin - Width / 2, -HudLayout.TopRow, Width, 64);
        counter.AddImage("pill");
        return counter.SceneObject.Add(new ButtonCoin
        {
            txtCoin = counter.AddLabel("", Theme.Outlined(40), 20, 1, 104),
            iconCoin = counter.AddIcon("coin", IconX, 0, 80).Transform,
            vfxCoinBurst = counter.AddParticles(Sparks(), IconX),
            poolCoin = counter.SceneObject.Add(new ObjectPooler { Template = new Template<CoinCollector>(BuildCoin) }),
        });
    }

    private static ParticleSystem Sparks() =>
        new() { Sprite = Sprite.Named("fx-spark"), Speed = (150, 320), Size = (28, 52), Drag = 2, StartColor = Theme.Gold };

    private static CoinCollector BuildCoin()
    {
        var coin = SceneObject.NewUI("Coin").Rect.Place(0, 0, 88, 88).SceneObject;
        coin.Add(new Image { Sprite = Sprite.Named("coin") });
        return coin.Add<CoinCollector>();
    }
}
