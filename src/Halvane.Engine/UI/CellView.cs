namespace Halvane.Engine;

/// <summary>One row of a <see cref="ScrollList"/>. It is used again for other rows, so its source must fill all of it.</summary>
public class CellView : Component
{
    public int DataIndex { get; internal set; }

    internal Template? Origin { get; set; }
}
