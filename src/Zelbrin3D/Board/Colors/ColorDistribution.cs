namespace Zelbrin3D;

/// <summary>One share of a level's screws.</summary>
public sealed class ColorDistribution
{
    /// <summary>A slot, not a colour: entries with the same slot get the same colour, whichever that turns out to be.</summary>
    public int color { get; init; }

    public int weight { get; set; } = 1;

    /// <summary>Nothing in the game calls it.</summary>
    public void IncreaseCount() => weight++;

    /// <summary>Nothing in the game calls it.</summary>
    public void DecreaseCount() => weight--;
}
