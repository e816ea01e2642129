using System.Text.Json;

namespace Zelbrin3D;

/// <summary>A level's difficulty. Only the curve decides anything; the three tables are carried for the designers.</summary>
public sealed class DifficultConfig : Asset, IDifficultConfig
{
    public Curve difficultCurve { get; set; } = new(new CurveKey(0, 0), new CurveKey(1, 1));
    public ProgressData[] spawnBoxRescueRates { get; set => field = Sorted(value); } = [new(0, 0.05f)];
    public ProgressData[] floorPoints { get; set => field = Sorted(value); } = [];
    public ProgressData[] blockPoints { get; set => field = Sorted(value); } = [];

    public float GetDifficult(float progress) => difficultCurve.Evaluate(progress);

    public float GetSpawnBoxRescue(float progress) => Lookup(spawnBoxRescueRates, progress);

    public float GetFloorPoint(float progress) => Lookup(floorPoints, progress);

    public ProgressData[] GetBlockPoints() => blockPoints;

    /// <summary>Overwrites the fields that the text has; a text with a fault changes none.</summary>
    public void LoadFromJson(string json)
    {
        var text = JsonField.Parse(json, Name);
        var curve = text.Optional(nameof(difficultCurve)) is { } given ? ReadCurve(given) : difficultCurve;
        (spawnBoxRescueRates, floorPoints, blockPoints) = (
            ReadTable(text.Optional(nameof(spawnBoxRescueRates))) ?? spawnBoxRescueRates,
            ReadTable(text.Optional(nameof(floorPoints))) ?? floorPoints,
            ReadTable(text.Optional(nameof(blockPoints))) ?? blockPoints);
        difficultCurve = curve;
    }

    /// <summary>
    /// Writes the configuration to the log, in the form that <see cref="LoadFromJson"/> reads.
    /// Nothing in the game calls it.
    /// </summary>
    public void GetJson() => Log.Info(JsonSerializer.Serialize(
        new { difficultCurve, spawnBoxRescueRates, floorPoints, blockPoints }, JsonSerializerOptions.Web));

    private static ProgressData[] Sorted(ProgressData[] table) => [.. table.OrderBy(entry => entry.progress)];

    private static float Lookup(ProgressData[] table, float progress) =>
        table.LastOrDefault(entry => entry.progress <= progress).data;

    private static Curve ReadCurve(JsonField curve) => new(curve["keys"].Items().Select(ReadKey));

    private static CurveKey ReadKey(JsonField key) => new(
        key["time"].AsFloat(),
        key["value"].AsFloat(),
        key.Optional("inTangent")?.AsFloat() ?? 0,
        key.Optional("outTangent")?.AsFloat() ?? 0);

    private static ProgressData[]? ReadTable(JsonField? table) =>
        table?.Items().Select(entry => new ProgressData(entry["progress"].AsFloat(), entry["data"].AsFloat())).ToArray();
}
