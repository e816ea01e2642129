namespace Zelbrin3D;

// The supply's books: each colour's screws from easiest to hardest, and how many holes it is still owed.
public sealed partial class BoxCreator
{
    private const int MostHoles = 3;
    private const float ResortDelay = 0.1f;

    private readonly Dictionary<eColorType, List<Screw>> _screwDicts = [];
    private readonly List<Screw> _cacheBlock = new(50);

    /// <summary>Positive needs only. Its order is shuffled after every box, and decides between equal candidates.</summary>
    private OrderedDictionary<eColorType, int> _colorNeedDicts = [];

    private int _totalScrew;
    private int _screwMoved;

    /// <summary>The box holes that are still to be made for each colour. Nothing in the game reads it.</summary>
    public IReadOnlyDictionary<eColorType, int> Needs => _colorNeedDicts;

    public float LevelProgress => _totalScrew == 0 ? 0 : (float)_screwMoved / _totalScrew;

    public Dictionary<eColorType, float> ScoreByColorDict => _screwDicts.Keys.ToDictionary(color => color, GetColorPoint);

    private int TotalNeed => _colorNeedDicts.Values.Sum();

    /// <summary>The screws of other colours in the way of the colour's easiest ones, and a half for each hidden one.</summary>
    internal float GetColorPoint(eColorType color)
    {
        float hidden = 0;
        _cacheBlock.Clear();
        foreach (var screw in EasiestScrews(color))
        {
            hidden += screw.HiddenScore;
            foreach (var blocker in screw.BlockScrews.Where(blocker => blocker.Color != color && !_cacheBlock.Contains(blocker)))
                _cacheBlock.Add(blocker);
        }

        return hidden + _cacheBlock.Count;
    }

    private IEnumerable<Screw> EasiestScrews(eColorType color) => _screwDicts.GetValueOrDefault(color)?.Take(MostHoles) ?? [];

    private int GetHoleCount(eColorType color) => Math.Min(_colorNeedDicts.GetValueOrDefault(color), MostHoles);

    private void TrackScrews(Screw[] screws)
    {
        Array.ForEach(screws, screw => screw.RegisterOnFirstMove(_ => SortSoon().Forget()));
        Array.ForEach(screws, screw => screw.RegisterOnCompleted(OnScrewCompleted));

        _screwDicts.Clear();
        _colorNeedDicts.Clear();
        foreach (var sameColor in screws.GroupBy(screw => screw.Color))
        {
            _screwDicts[sameColor.Key] = [.. sameColor];
            _colorNeedDicts[sameColor.Key] = sameColor.Count();
        }

        SortScrews();
        (_totalScrew, _screwMoved) = (screws.Length, 0);
    }

    private void OnScrewCompleted(Screw screw)
    {
        _screwDicts.GetValueOrDefault(screw.Color)?.Remove(screw);
        _screwMoved++;
        SortScrews();
    }

    private async FrameTask SortSoon()
    {
        await Wait.Seconds(this, ResortDelay);
        SortScrews();
    }

    private void SortScrews()
    {
        foreach (var screws in _screwDicts.Values)
            screws.Sort(static (a, b) => a.ScrewScore.CompareTo(b.ScrewScore));
    }

    private void DecreaseHoleNeed(BoxData data)
    {
        if ((_colorNeedDicts[data.Color] -= data.HoleCount) <= 0)
            _colorNeedDicts.Remove(data.Color);
        _colorNeedDicts = new(_colorNeedDicts.OrderBy(_ => Rng.Shared.Value()));
    }
}
