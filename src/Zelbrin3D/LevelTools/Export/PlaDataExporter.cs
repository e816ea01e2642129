using System.Text.Json;

namespace Zelbrin3D;

/// <summary>Writes where the screws of the level in the scene stand, and opens the file.</summary>
public sealed class PlaDataExporter : Component
{
    // A vector's components are fields, which the file names in lower case.
    private static readonly JsonSerializerOptions Compact =
        new() { IncludeFields = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public string exportDirectory { get; init; } = "";

    public string GetExportDirectory() => OutputFolder.OrDesktop(exportDirectory);

    public string GetExportPath(string levelName) => OutputFolder.PathIn(GetExportDirectory(), levelName + ".json");

    public void ExportPlaData()
    {
        var level = Scenes.Find<Level>() ?? throw new InvalidOperationException("There is no level to export.");
        var screws = level.SceneObject.GetAllInChildren<Screw>();
        Log.Info($"Screw count: {screws.Count}");

        var data = new LevelPlaData(
            screws.ConvertAll(screw => new ScrewData(screw.Transform.Position, screw.Transform.Rotation.ToEuler())));
        string path = GetExportPath(level.Name);
        OutputFolder.Write(path, JsonSerializer.Serialize(data, Compact));
        Log.Info("PlaData exported to: " + path);
        Application.Open(path);
    }
}
