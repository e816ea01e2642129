namespace Zelbrin3D.Bench;

/// <summary>The figures of one kind of process. Each reads as the median of the rounds that it was taken in.</summary>
internal sealed class Figures
{
    private readonly Dictionary<string, List<double>> _rounds = [];

    public double this[string name] => _rounds[name].Order().ElementAt(_rounds[name].Count / 2);

    /// <summary>How a measuring process hands a figure to the benchmark.</summary>
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value}");

    public void Add(string name, double value)
    {
        _rounds.TryAdd(name, []);
        _rounds[name].Add(value);
    }

    public void AddPrinted(string line) => Add(line.Split(' ')[0], double.Parse(line.Split(' ')[1]));
}
