/*
 * Works out one placement matrix for each copy of an entry. Read combines the ring's spins with
 * the repeat's offsets and then doubles the list for each mirror axis. Count multiplies the same
 * numbers without building anything, so the two must change together: a ring of 4, a repeat of 3
 * and a mirror in "xz" make 4 * 3 * 4 = 48.
 */
using System.Text.Json;

namespace Zelbrin3D;

/// <summary>Where an entry's copies go: it is turned, moved, repeated, set in a ring and mirrored, in that order.</summary>
internal static class PieceCopies
{
    public static readonly string[] Fields = ["at", "turn", "repeat", "step", "ring", "axis", "arc", "mirror"];

    /// <summary>How many copies <see cref="Read"/> would make, found from the counts alone.</summary>
    public static long Count(JsonField entry) =>
        (entry.Optional("ring") is { } ring ? RingCount(ring) : 1)
        * (entry.Optional("repeat") is { } repeat ? RepeatCounts(repeat).Aggregate(1L, (product, count) => product * count) : 1)
        * (1L << (entry.Optional("mirror")?.AsAxes().Length ?? 0));

    public static List<Matrix4x4> Read(JsonField entry, float scale)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(entry.Optional("turn")?.AsAngles() ?? Vector3.Zero));
        var at = entry.Optional("at")?.AsPoint() ?? Vector3.Zero;
        // Matrices act from left to right. The spin comes after the move, so it swings the copy
        // round the level's origin and not round the piece's own middle.
        List<Matrix4x4> copies =
        [
            .. from spin in Ring(entry)
               from offset in Repeats(entry)
               select turn * Matrix4x4.CreateTranslation((at + offset) * scale) * Matrix4x4.CreateFromQuaternion(spin),
        ];

        // Each axis mirrors all copies made so far, so "xz" turns 1 into 2 and then 4. For x the
        // scale is (-1, 1, 1). ConvertAll finishes its new list before AddRange lengthens the old
        // one.
        foreach (var axis in entry.Optional("mirror")?.AsAxes() ?? [])
            copies.AddRange(copies.ConvertAll(copy => copy * Matrix4x4.CreateScale(Vector3.One - 2 * axis)));
        return copies;
    }

    private static IEnumerable<Vector3> Repeats(JsonField entry)
    {
        if (entry.Optional("repeat") is not { } repeat)
            return [Vector3.Zero];

        // A repeat needs a step, but a step is not read without a repeat.
        var step = entry["step"].AsPoint();
        int[] counts = RepeatCounts(repeat);
        // A row moves along the whole step each time, while a grid uses each part of it for its
        // own axis: step (2, 3, 4) puts copy (1, 0, 2) at (2, 0, 8).
        return counts is [var row]
            ? Enumerable.Range(0, row).Select(i => step * i)
            : from z in Enumerable.Range(0, counts[2])
              from y in Enumerable.Range(0, counts[1])
              from x in Enumerable.Range(0, counts[0])
              select step * new Vector3(x, y, z);
    }

    /// <summary>One count for a row, or three for a grid across, up and deep.</summary>
    private static int[] RepeatCounts(JsonField repeat) =>
        repeat.Kind == JsonValueKind.Number ? [repeat.AsCount()]
        : repeat.Items() is [var across, var up, var deep] ? [across.AsCount(), up.AsCount(), deep.AsCount()]
        : throw repeat.Error("must be a count or [x, y, z] counts");

    private static IEnumerable<Quaternion> Ring(JsonField entry)
    {
        if (entry.Optional("ring") is not { } ring)
            return [Quaternion.Identity];

        var axis = (entry.Optional("axis")?.AsAxes() ?? [Vector3.UnitY]).Aggregate(Vector3.Add);
        int count = RingCount(ring);
        // An arc includes both ends, so 180 over 3 copies gives 0, 90 and 180. A full ring leaves
        // out the end, which would fall on the first copy: 4 copies stand at 0, 90, 180 and 270.
        // RingCount asks for at least 2, so the division is never by zero.
        float angle = entry.Optional("arc")?.AsFloat(-360, 360) / (count - 1) ?? 360f / count;
        return Enumerable.Range(0, count).Select(i => Rotations.AroundAxis(axis, angle * i));
    }

    private static int RingCount(JsonField ring) => ring.AsCount(least: 2);
}
