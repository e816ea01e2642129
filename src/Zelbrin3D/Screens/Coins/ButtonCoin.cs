/*
 * Shows the coin balance and pays rewards with a flight of pooled coins. CoinCollector spawns the
 * coins one by one, sends them off together, and lets each landing in MoveCoin add its share to
 * the label. The label therefore runs ahead of the stored balance, which rises only at the end.
 * The coin list and the running amount are shared fields that hold the state of a single payment.
 */
namespace Zelbrin3D;

/// <summary>The coin counter, which also pays coins by flying them in. The registry gives the one enabled last.</summary>
public sealed partial class ButtonCoin : Component
{
    private const int CoinsPerFly = 20;
    private const float DelayStep = 0.025f;
    private const float Scatter = 100;
    private const float GreatestBend = 0.3f;
    private const float TakeOffDelay = 0.1f;
    private const float PayDelay = 0.5f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;
    private const int SparksPerCoin = 2;

    private readonly List<CoinCollector> coinCollectors = [];
    private float animateCoinAmount;

    public required Label txtCoin { get; init; }

    public required ParticleSystem vfxCoinBurst { get; init; }

    public required Transform iconCoin { get; init; }

    public required ObjectPooler poolCoin { get; init; }

    public void UpdateCoin() => Show(PersistentData.Coin);

    /// <summary>Counts up as the coins land, and raises the stored balance when it is all over.</summary>
    public async FrameTask CoinCollector(int coinValue, Vector3 startPosition, string placement)
    {
        // The running amount starts from the stored balance, so shares are added to what the
        // player already has.
        animateCoinAmount = PersistentData.Coin;
        coinCollectors.Clear();
        for (int i = 0; i < CoinsPerFly; i++)
        {
            // Coin i is given a delay of i * 0.025 seconds, so the last of the twenty gets 0.475.
            coinCollectors.Add(SpawnCoin(startPosition, DelayStep * i));
            await Wait.Seconds(this, DelayStep);
        }

        await Wait.Seconds(this, TakeOffDelay);
        // ConvertAll starts every flight before WhenAll waits for the last. The cast keeps
        // fractions: 10 coins over 20 flights are 0.5 each, where integer division would give 0.
        await FrameTask.WhenAll(coinCollectors.ConvertAll(coin => MoveCoin(coin, (float)coinValue / CoinsPerFly)));
        await Wait.Seconds(this, PayDelay);
        PersistentData.Coin += coinValue;
    }

    public async FrameTask MoveCoin(CoinCollector coin, float coinValue)
    {
        await coin.Move();
        FeedbackCoin();
        Show(animateCoinAmount += coinValue);
    }

    public void FeedbackCoin()
    {
        // A coin may land during the previous pulse; dropping that tween keeps two of them from
        // fighting over the scale.
        iconCoin.KillTweens();
        iconCoin.SetUniformScale(PulseScale);
        iconCoin.ScaleTo(1, PulseSeconds).Eased(Ease.OutBack);
        vfxCoinBurst.Emit(SparksPerCoin);
        Services.Get<IAudioService>().PlaySoundCoin();
    }

    protected override void OnEnable()
    {
        PersistentData.RegisterOnCoinChange(UpdateCoin);
        // Changes made while the counter was disabled were not heard, so the label is refreshed on
        // enabling.
        UpdateCoin();
        Services.Register(this);
    }

    protected override void OnDisable() => PersistentData.UnregisterOnCoinChange(UpdateCoin);

    /// <summary>
    /// Only the text is rounded, and halves go to the even number: 100.5 shows as 100, 101.5 as
    /// 102.
    /// </summary>
    private void Show(float amount) => txtCoin.Text = ((int)MathF.Round(amount)).ToText();

    private CoinCollector SpawnCoin(Vector3 position, float delay)
    {
        var rng = Rng.Cosmetic;
        var coin = poolCoin.GetFreeObject().Require<CoinCollector>();
        coin.SceneObject.SetActive(true);
        coin.Transform.SetParent(Transform, keepWorldPlacement: false);
        coin.Transform.Position = position;
        // The scatter is in the counter's local units, so it comes after the parent and the world
        // position are set.
        coin.Transform.LocalPosition += new Vector3(rng.Range(-Scatter, Scatter), rng.Range(-Scatter, Scatter), 0);
        coin.Transform.LocalScale = Vector3.One;
        coin.SetUp(iconCoin, rng.Range(-GreatestBend, GreatestBend), delay);
        coin.Spawn();
        return coin;
    }
}
