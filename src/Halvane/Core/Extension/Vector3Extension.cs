/*
 * Drops Z for good: (1, 2, 3) sent through ToVector2 and ToVector3 returns as (1, 2, 0).
 */
namespace Halvane.Core.Extension;

public static class Vector3Extension
{
    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Y);
}
