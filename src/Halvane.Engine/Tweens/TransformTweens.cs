namespace Halvane.Engine;

public static class TransformTweens
{
    public static void KillTweens(this Transform transform) => Tween.KillAll(transform);

    public static Tween<Vector3> MoveTo(this Transform transform, Vector3 position, float duration) =>
        new(transform, duration, transform.Position, position, Vector3.Lerp, value => transform.Position = value);

    public static Tween<Vector3> MoveLocalTo(this Transform transform, Vector3 position, float duration) =>
        new(transform, duration, transform.LocalPosition, position, Vector3.Lerp, value => transform.LocalPosition = value);

    public static Tween<float> MoveLocalXTo(this Transform transform, float x, float duration) =>
        Tween.Number(transform, transform.LocalPosition.X, x, duration,
            value => transform.LocalPosition = transform.LocalPosition with { X = value });

    public static Tween<float> MoveLocalYTo(this Transform transform, float y, float duration) =>
        Tween.Number(transform, transform.LocalPosition.Y, y, duration,
            value => transform.LocalPosition = transform.LocalPosition with { Y = value });

    public static Tween<Vector3> ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        new(transform, duration, transform.LocalScale, scale, Vector3.Lerp, value => transform.LocalScale = value);

    public static Tween<Vector3> ScaleTo(this Transform transform, float scale, float duration) =>
        transform.ScaleTo(new Vector3(scale), duration);

    /// <summary>Sets the first uniform scale at once and tweens to the second.</summary>
    public static Tween ScaleBetween(this Transform transform, float from, float to, float duration) =>
        transform.ScaleTo(to, duration).From(new Vector3(from));

    public static Tween<float> ScaleYTo(this Transform transform, float y, float duration) => Tween.Number(
        transform, transform.LocalScale.Y, y, duration, value => transform.LocalScale = transform.LocalScale with { Y = value });

    /// <summary>Turns the short way to a world rotation.</summary>
    public static Tween<Quaternion> RotateTo(this Transform transform, Quaternion rotation, float duration) =>
        new(transform, duration, transform.Rotation, rotation, Quaternion.Slerp, value => transform.Rotation = value);

    /// <summary>Turns through local Euler angles, which may go the long way round and beyond a full circle.</summary>
    public static Tween TurnLocal(this Transform transform, Vector3 from, Vector3 to, float duration) =>
        new Tween<Vector3>(transform, duration, from, to, Vector3.Lerp, value => transform.LocalRotation = Rotations.Euler(value))
            .From(from);

    /// <summary>Turns from the current rotation about an axis given in world space.</summary>
    public static Tween TurnBy(this Transform transform, Vector3 worldAxis, float degrees, float duration)
    {
        var start = transform.Rotation;
        return Tween.Number(transform, 0, degrees, duration,
            angle => transform.Rotation = Rotations.AroundAxis(worldAxis, angle) * start);
    }

    /// <summary>Moves from the current world position through the points, in straight lines at an even pace.</summary>
    public static Tween FollowPath(this Transform transform, IEnumerable<Vector3> points, float duration)
    {
        var path = new Polyline([transform.Position, .. points]);
        return new Tween(transform, duration, progress => transform.Position = path.At(progress));
    }

    public static Tween FollowLocalPath(this Transform transform, IEnumerable<Vector3> points, float duration)
    {
        var path = new Polyline([transform.LocalPosition, .. points]);
        return new Tween(transform, duration, progress => transform.LocalPosition = path.At(progress));
    }

    /// <summary>
    /// Swells by <paramref name="punch"/> and springs back. An elasticity of 1 swings as far below the starting scale
    /// as above it; 0 never goes below.
    /// </summary>
    public static Tween PunchScale(
        this Transform transform, Vector3 punch, float duration, int vibrations = 1, float elasticity = 1)
    {
        var rest = transform.LocalScale;
        return new Tween(transform, duration, progress =>
        {
            float swing = MathF.Sin(progress * MathF.PI * (2 * vibrations - 1)) * (1 - progress);
            transform.LocalScale = rest + punch * (swing < 0 ? swing * elasticity : swing);
        }).Eased(Ease.Linear);
    }
}
