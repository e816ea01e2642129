/*
 * Chooses the colour and hole count of the next box. GetNewBoxData asks for a rescue colour if
 * wanted, then for one needed far more than the rest, then for the one whose point lies nearest a
 * target, and at last for a random one. The target comes from the difficulty rate, the free strip
 * holes and the standing boxes, and is held back by _lastPoint, which NearestColor carries from
 * one choice to the next.
 */
namespace Zelbrin3D;

// The game's difficulty engine: how hard a level feels is the choice of the next box.
public sealed partial class BoxCreator
{
    /// <summary>How far a colour's point may lie above the one wanted, and how far the wanted one above the last.</summary>
    private const float PointSlack = 2;

    private const int MostFreeHoles = 100;
    private const float BaseWeight = 10;
    private const float BrotherWeight = 2;
    private const float InStripWeight = -5;

    private float _lastPoint;

    public float DifficultRate => _difficultConfig is null ? 0 : _difficultConfig.GetDifficult(LevelProgress) * ReduceRate;

    /// <summary>Nothing in the game reads it.</summary>
    public float SpawnRescueBoxRate => 0;

    /// <summary>Nothing in the game reads it.</summary>
    public float FloorPoint => 0;

    /// <summary>
    /// The play streak's rate goes before the booster's; they are not multiplied. With neither, 1
    /// leaves the difficulty unchanged.
    /// </summary>
    private float ReduceRate =>
        _reduceDifficultByPlayStreak?.GetDifficultRate() ?? _reduceDifficultByUseBooster?.GetDifficultRate() ?? 1;

    public eColorType GetRescueBoxColor(List<eColorType>? ignoreColors) => _holesTemp.GetMostColor(ignoreColors);

    /// <summary>Asks the rules in turn; the first that names a colour decides.</summary>
    internal BoxData GetNewBoxData(bool isRescueBox)
    {
        if (TotalNeed <= 0)
            return BoxData.None;

        var boxes = GetActiveBoxes();
        List<eColorType> boxed = [.. boxes.Select(box => box.Color).Distinct()];
        var chosen = (isRescueBox ? RescueColor(boxed) : null)
            ?? TooManyColor(boxed) ?? NearestColor(boxes, boxed) ?? FallbackColor(boxed);
        return chosen is { } color ? new BoxData(color, GetHoleCount(color)) : BoxData.None;
    }

    private eColorType? RescueColor(List<eColorType> boxed)
    {
        var color = GetRescueBoxColor(boxed);
        return color == eColorType.None ? null : Chosen(color, $"Spawn rescue box: {color}");
    }

    private eColorType? TooManyColor(List<eColorType> boxed)
    {
        // With needs of 12, 2 and 1 out of 15 the mean is 5, and 12 is over the limit of 10.
        float mean = (float)TotalNeed / _colorNeedDicts.Count;
        foreach (var (color, need) in _colorNeedDicts)
        {
            if (need > 2 * mean && !boxed.Contains(color))
                return Chosen(color, $"Spawn box with too many color: {color}");
        }

        return null;
    }

    private eColorType? NearestColor(List<Box> boxes, List<eColorType> boxed)
    {
        float point = WantedPoint(boxes);
        List<eColorType> inStrip = [.. _holesTemp.WaitingScrews.Select(screw => screw.Color)];
        if (GetNearestColorByPoint(point, boxed, inStrip) is not { } color)
            return null;

        Report($"targetPoint: {point}");
        // Keeps the point of the colour taken, not the target, as the base for the next target's
        // rise; the other rules leave it alone.
        _lastPoint = GetColorPoint(color);
        return Chosen(color, $" color: {color} - realpoint: {_lastPoint}");
    }

    /// <summary>The share of the free strip holes that the difficulty wants filled, less what standing boxes take.</summary>
    private float WantedPoint(List<Box> boxes)
    {
        float rate = DifficultRate;
        Report($"difficult: {rate}");

        int free = _holesTemp.GetFreeHoleCount();
        float target = rate * Math.Clamp(free, 1, MostFreeHoles);
        Report($"targetPoint: {target}");

        float current = boxes.Sum(box => Math.Clamp(GetColorPoint(box.Color), 0, free));
        Report($"currentPoint: {current}");

        // With rate 0.5, 8 free holes and standing boxes worth 1, 4 - 1 = 3 is wanted; after a
        // last point of 0 it is cut to 2.
        return MathF.Min(Math.Clamp(target - current, 0, free), _lastPoint + PointSlack);
    }

    private eColorType? GetNearestColorByPoint(float point, List<eColorType> boxColors, List<eColorType> stripColors)
    {
        float best = float.MaxValue;
        List<eColorType> ties = [];
        foreach (var color in _colorNeedDicts.Keys.Except(boxColors))
        {
            float colorPoint = GetColorPoint(color), distance = MathF.Abs(colorPoint - point);
            // The limit is on the upper side alone. For a target of 3, points 1, 4 and 6 leave 1
            // and 4, as 6 is over 5, and 4 wins by distance.
            if (colorPoint > point + PointSlack)
                continue;

            if (distance < best)
                (best, ties) = (distance, [color]);
            else if (Maths.Approximately(best, distance))
                ties.Add(color);
        }

        return ties.Count switch
        {
            0 => null,
            1 => ties[0],
            _ => Draw(ties, ties.ConvertAll(color => TieWeight(color, boxColors, stripColors))),
        };
    }

    /// <summary>
    /// Each pair of an easiest screw and a box colour it is a brother with adds 2. Two pairs and a
    /// place in the strip give 10 + 4 - 5 = 9.
    /// </summary>
    private float TieWeight(eColorType color, List<eColorType> boxColors, List<eColorType> stripColors) =>
        BaseWeight
        + BrotherWeight * EasiestScrews(color).Sum(screw => boxColors.Count(screw.IsBrotherWith))
        + (stripColors.Contains(color) ? InStripWeight : 0);

    private static eColorType Draw(List<eColorType> colors, List<float> weights)
    {
        float drawn = weights.Sum() * Rng.Shared.Value(), sum = 0;
        // The running sum relies on Where being lazy and going in order. For weights 10 and 5, a
        // draw of 12 passes the first and stops at the second, at 15.
        return colors.Where((_, i) => (sum += weights[i]) >= drawn).First();
    }

    private eColorType? FallbackColor(List<eColorType> boxed)
    {
        var color = GetFallbackBoxColor(boxed);
        if (color != eColorType.None)
            return Chosen(color, $"Fallback color: {color}");

        ReportNoColor();
        return null;
    }

    private eColorType GetFallbackBoxColor(List<eColorType> ignoreColors)
    {
        List<eColorType> colors = [.. _colorNeedDicts.Keys];
        if (colors.Count == 0)
            return eColorType.None;

        Rng.Shared.Shuffle(colors);
        int unboxed = colors.FindIndex(color => !ignoreColors.Contains(color));
        // When every needed colour is among the ignored ones, repeats one of them at random.
        return unboxed >= 0 ? colors[unboxed] : Rng.Shared.Pick(colors);
    }

    private eColorType Chosen(eColorType color, FormattableString reason)
    {
        Report(reason);
        return color;
    }

    /// <summary>
    /// Without a debug service the message is not even formatted.
    /// </summary>
    private void Report(FormattableString message) => _debug?.Debug(FormattableString.Invariant(message), null);

    private void ReportNoColor() => _debug?.DebugError("No color to create box", null);
}
