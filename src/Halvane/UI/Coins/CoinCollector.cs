using Halvane.Core.Extension;

namespace Halvane.UI;

/// <summary>
/// A coin that pops up and flies along a curve. It switches itself off when it lands, which returns it to its pool.
/// </summary>
public sealed class CoinCollector : Component
{
    private const float PopSeconds = 0.2f;
    private const float FlightSeconds = 0.8f;

    private Transform? _target;
    private float _curveHeigh;
    private float _delayMove;

    public static Vector3[] GetQuadraticBezierPoints(Vector3 startpoint, Vector3 endPoint, float curveHeigh) =>
        BezierCurveExtension.GetQuadraticBezierPoints(startpoint, endPoint, curveHeigh);

    /// <param name="curveHeigh">The bend as a share of the distance; a positive one is to the left of the way.</param>
    public void SetUp(Transform target, float curveHeigh, float delayMove) =>
        (_target, _curveHeigh, _delayMove) = (target, curveHeigh, delayMove);

    public void Spawn() => Transform.ScaleBetween(0, 1, PopSeconds).Eased(Ease.OutBack);

    /// <summary>Flies to where the target is when the delay ends.</summary>
    public async FrameTask Move()
    {
        await Wait.Seconds(this, _delayMove);
        if (!_target.IsAlive())
            throw new InvalidOperationException($"{Name} has no target to fly to.");

        var (start, end) = (Transform.Position, _target.Position);
        var points = GetQuadraticBezierPoints(start, end, Vector3.Distance(start, end) * _curveHeigh);
        await Transform.FollowPath(points, FlightSeconds).Eased(Ease.InQuad);
        SceneObject.SetActive(false);
    }
}
