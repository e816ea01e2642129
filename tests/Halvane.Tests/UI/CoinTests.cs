/*
 * Checks the coin flights frame by frame: the curve's height, the landing point and the state left
 * after landing. One coin is driven by explicit SetUp, Spawn and Move calls, the other starts
 * whenever it is enabled.
 */
using Halvane.UI;

namespace Halvane.Tests.UI;

public sealed class CoinTests : UITest
{
    [Theory]
    [InlineData(0.3f, 1.44f)]
    [InlineData(-0.3f, -1.44f)]
    public void ACoinBendsToItsSideAndLandsWhereTheTargetWasAtTakeOff(float bend, float furthest)
    {
        var coin = SceneObject.Spawn("Coin").Add<CoinCollector>();
        var target = SceneObject.Spawn("Target").Transform;
        target.Position = new Vector3(10, 0, 0);
        List<float> heights = [];
        Host.AfterFrame = () => heights.Add(coin.Transform.Position.Y);

        coin.SetUp(target, bend, delayMove: 0.1f);
        coin.Spawn();
        Assert.Equal(Vector3.Zero, coin.Transform.LocalScale);
        var flight = coin.Move();
        Host.StepSeconds(0.5f);
        // Moved in mid-flight, the target must no longer matter: the coin still lands at (10, 0).
        target.Position = Vector3.One;
        Host.Finish(flight);

        Assert.Equal(54, heights.Count);
        // The peak fits a sideways offset of 0.3 × 10 = 3 times 0.48, the control point's greatest
        // weight among six curve points. MaxBy with Abs keeps the sign, so the side is checked
        // too.
        Assert.Equal(furthest, heights.MaxBy(MathF.Abs), 0.001f);
        AssertNear(new Vector2(10, 0), coin.Transform.Position.AsVector2());
        Assert.False(coin.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ASelfRunningCoinFliesAgainWithoutGatheringKeys()
    {
        var target = SceneObject.Spawn("Target").Transform;
        target.Position = new Vector3(0, 10, 0);
        var coin = SceneObject.Spawn("Coin").Add(new MoveToCoin { destination = target });
        Host.Step(5);
        coin.SceneObject.SetActive(false);
        coin.SceneObject.SetActive(true);

        Host.StepUntil(() => coin.Transform.Position == target.Position, limitSeconds: 1);
        Host.Step();
        // Two flights were started, yet the curve still has two keys, so a restart must replace
        // keys rather than add them.
        Assert.Equal((false, 2), (coin.SceneObject.ActiveSelf, coin.animationCurve.Keys.Count));
    }
}
