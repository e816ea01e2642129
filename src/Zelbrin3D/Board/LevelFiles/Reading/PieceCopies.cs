using System.Text.Json;

namespace Zelbrin3D;

/// <summary>Where an entry's copies go: it is turned, moved, repeated, set in a ring and mirrored, in that order.</summary>
internal static class PieceCopies
{
    public static readonly string[] Fields = ["at", "turn", "repeat", "step", "ring", "axis", "arc", "mirror"];

    public static List<Matrix4x4> Read(JsonField entry, float scale)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(entry.Optional("turn")?.AsAngles() ?? Vector3.Zero));
        var at = entry.Optional("at")?.AsPoint() ?? Vector3.Zero;
        List<Matrix4x4> copies =
        [
            .. from spin in Ring(entry)
               from offset in Repeats(entry)
               select turn * Matrix4x4.CreateTranslation((at + offset) * scale) * Matrix4x4.CreateFromQuaternion(spin),
        ];

        foreach (var axis in entry.Optional("mirror")?.AsAxes() ?? [])
            copies.AddRange(copies.ConvertAll(copy => copy * Matrix4x4.CreateScale(Vector3.One - 2 * axis)));
        return copies;
    }

    private static IEnumerable<Vector3> Repeats(JsonField entry)
    {
        if (entry.Optional("repeat") is not { } repeat)
            return [Vector3.Zero];

        var step = entry["step"].AsPoint();
        if (repeat.Kind == JsonValueKind.Number)
            return Count(repeat).Select(i => step * i);

        return repeat.Items() is [var across, var up, var deep]
            ? from z in Count(deep) from y in Count(up) from x in Count(across) select step * new Vector3(x, y, z)
            : throw repeat.Error("must be a count or [x, y, z] counts");
    }

    private static IEnumerable<Quaternion> Ring(JsonField entry)
    {
        if (entry.Optional("ring") is not { } ring)
            return [Quaternion.Identity];

        var axis = (entry.Optional("axis")?.AsAxes() ?? [Vector3.UnitY]).Aggregate(Vector3.Add);
        int count = ring.AsCount(least: 2);
        float angle = entry.Optional("arc")?.AsFloat(-360, 360) / (count - 1) ?? 360f / count;
        return Count(ring).Select(i => Rotations.AroundAxis(axis, angle * i));
    }

    private static IEnumerable<int> Count(JsonField count) => Enumerable.Range(0, count.AsCount());
}
