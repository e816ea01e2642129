namespace Zelbrin3D;

/// <summary>Deals colours to a level's screws by weight, in multiples of three as far as the total allows.</summary>
public sealed class ColorDistributionConfig : Asset
{
    private const int FullBox = 3;

    public required ColorDistribution[] colorDistributions { get; init; }

    /// <summary>How many screws each colour got in the last deal.</summary>
    public Dictionary<eColorType, int> tempDict { get; } = [];

    /// <summary>How many colours a deal needs: entries of one slot share a colour.</summary>
    public int SlotCount => colorDistributions.DistinctBy(entry => entry.color).Count();

    /// <summary>One colour for each weight.</summary>
    public static ColorDistributionConfig FromWeights(IEnumerable<int> weights) => new()
    {
        colorDistributions = [.. weights.Select((weight, slot) => new ColorDistribution { color = slot, weight = weight })],
    };

    /// <summary>Nothing in the game calls it.</summary>
    public void InitDistribution()
    {
    }

    /// <summary>Nothing in the game calls it.</summary>
    public bool ColorDistributionInvalidWithColorCount() => false;

    public eColorType[] GetColors(int screwCount, eColorType[] ignoreColors)
    {
        tempDict.Clear();
        var pool = ignoreColors.Length > 0 ? [.. ColorConfig.ColorPool.Except(ignoreColors)] : ColorConfig.ColorPool;

        // The level check refuses such a level; should one be played all the same, its screws still get colours.
        if (pool.Length < SlotCount)
        {
            Log.Error($"The level leaves only {pool.Length} of the {ColorConfig.ColorPool.Length} colours "
                + $"for {SlotCount} colour slots, so slots share colours");
        }

        if (pool.Length == 0)
            pool = ColorConfig.ColorPool;
        Rng.Shared.Shuffle(pool);

        var colors = DealByWeight(screwCount, pool);
        RoundToFullBoxes(colors, screwCount, pool);
        while (colors.Count < screwCount)
            colors.Add(Rng.Shared.Pick(pool));
        colors.RemoveRange(0, colors.Count - screwCount);

        Rng.Shared.Shuffle(colors);
        foreach (var (color, count) in colors.CountBy(color => color))
            tempDict[color] = count;
        if (colors.Count != screwCount)
            Log.Error("List color count not equal to screw count");
        return [.. colors];
    }

    /// <summary>Rounds each colour's count to a multiple of three, the rarest colours first.</summary>
    private static void RoundToFullBoxes(List<eColorType> colors, int screwCount, eColorType[] pool)
    {
        var dealt = colors.CountBy(color => color).ToDictionary();
        foreach (var color in pool.Where(color => dealt.GetValueOrDefault(color) % FullBox != 0).OrderBy(color => dealt[color]))
        {
            int remainder = dealt[color] % FullBox;
            if (colors.Count > screwCount && dealt[color] > FullBox)
            {
                for (int i = 0; i < remainder; i++)
                    colors.Remove(color);
            }
            else
            {
                colors.InsertRange(colors.LastIndexOf(color), Enumerable.Repeat(color, FullBox - remainder));
            }
        }
    }

    private List<eColorType> DealByWeight(int screwCount, eColorType[] pool)
    {
        var colorOfSlot = colorDistributions.Select(entry => entry.color).Distinct().Index()
            .ToDictionary(slot => slot.Item, slot => pool[slot.Index % pool.Length]);
        float weightPerScrew = (float)colorDistributions.Sum(entry => entry.weight) / screwCount;
        return
        [
            .. colorDistributions.SelectMany(entry =>
                Enumerable.Repeat(colorOfSlot[entry.color], Math.Max(1, (int)MathF.Round(entry.weight / weightPerScrew)))),
        ];
    }
}
