namespace Halvane.Engine;

/// <summary>
/// A vertical list that has views only for the rows in sight, each as wide as the list. Put it on an empty UI object:
/// it adds its own mask and hit area.
/// </summary>
public sealed partial class ScrollList : Component
{
    private readonly List<CellView> _shown = [];
    private readonly List<CellView> _spare = [];

    /// <summary>Where each row starts, down from the top of the list, and lastly where the list ends.</summary>
    private readonly List<float> _edges = [0];

    /// <summary>Asked from the next <see cref="Reload"/> on.</summary>
    public IScrollListSource? Source { get; set; }

    /// <summary>How far the list is scrolled down. It stops at both ends.</summary>
    public float Position
    {
        get;
        set => field = Math.Clamp(value, 0, MaxPosition);
    }

    public float MaxPosition => MathF.Max(0, _edges[^1] - Rect.Size.Y);

    /// <summary>The views of the rows in sight, from the top.</summary>
    public IReadOnlyList<CellView> ShownCells => _shown;

    private int RowCount => _edges.Count - 1;

    private CanvasGroup Cells => field ??= SceneObject.NewUI("Cells", Transform).Rect.Stretch().SceneObject.Add<CanvasGroup>();

    /// <summary>Asks the source for all its rows anew, and stays where it is as far as they reach.</summary>
    public void Reload()
    {
        while (_shown.Count > 0)
            Recycle(_shown.Count - 1);

        _edges.RemoveRange(1, RowCount);
        for (int row = 0, count = Source?.GetNumberOfCells(this) ?? 0; row < count; row++)
            _edges.Add(_edges[^1] + Source!.GetCellViewSize(this, row));
        ShowRowsInSight();
    }

    /// <summary>A view that has left the list's sight, or else a new one.</summary>
    public T TakeCell<T>(Template<T> template) where T : CellView
    {
        if (_spare.Find(spare => spare.Origin == template) is T recycled)
        {
            _spare.Remove(recycled);
            recycled.SceneObject.SetActive(true);
            return recycled;
        }

        var cell = template.Instantiate(Cells.Transform);
        cell.Origin = template;
        return cell;
    }

    protected override void OnCreate()
    {
        SceneObject.GetOrAdd<RectMask>();
        SceneObject.Add(new Image { Color = Rgba.Clear, TakesInput = true });
    }

    protected override void OnLateUpdate() => ShowRowsInSight();

    private void ShowRowsInSight()
    {
        Position = MathF.Min(Position, MaxPosition);
        var (first, end) = RowsInSight();
        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].DataIndex < first || _shown[i].DataIndex >= end)
                Recycle(i);
        }

        for (int row = first; row < end; row++)
        {
            int place = row - first;
            if (place == _shown.Count || _shown[place].DataIndex != row)
                _shown.Insert(place, Source!.GetCellView(this, row, place));
            Place(_shown[place], row);
        }
    }

    private (int First, int End) RowsInSight()
    {
        int top = _edges.BinarySearch(Position), bottom = _edges.BinarySearch(Position + Rect.Size.Y);
        return (top >= 0 ? top : ~top - 1, Math.Min(bottom >= 0 ? bottom : ~bottom, RowCount));
    }

    private void Place(CellView cell, int row)
    {
        cell.DataIndex = row;
        var rect = cell.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        rect.SizeDelta = new Vector2(0, _edges[row + 1] - _edges[row]);
        rect.AnchoredPosition = new Vector2(0, Position - _edges[row]);
    }

    private void Recycle(int place)
    {
        _shown[place].SceneObject.SetActive(false);
        _spare.Add(_shown[place]);
        _shown.RemoveAt(place);
    }
}
