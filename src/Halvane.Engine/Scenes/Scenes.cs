namespace Halvane.Engine;

/// <summary>The scenes that the application defines, and those that are loaded.</summary>
public static class Scenes
{
    private static readonly PerRun<Dictionary<string, Action<Scene>>> Builders = new(() => []);
    private static readonly PerRun<List<Scene>> All = new(() => [new Scene("Persistent") { IsLoaded = true }]);

    /// <summary>Every loaded scene in the order of loading, after the one that holds what is kept across scenes.</summary>
    public static IReadOnlyList<Scene> Loaded => All.Value;

    /// <summary>Where spawned objects go: the scene that was loaded first.</summary>
    public static Scene Active => All.Value[Math.Min(1, All.Value.Count - 1)];

    internal static Scene Persistent => All.Value[0];

    public static void Define(string name, Action<Scene> build) => Builders.Value[name] = build;

    /// <summary>Builds a scene whole beside the loaded ones, and then wakes it.</summary>
    public static Scene Load(string name)
    {
        var build = Builders.Value.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
        var scene = new Scene(name);
        build(scene);
        All.Value.Add(scene);
        scene.IsLoaded = true;
        SceneObject.RefreshActivity(scene.Roots);
        return scene;
    }

    /// <summary>Loads a scene beside the loaded ones in the next frame.</summary>
    public static async FrameTask<Scene> LoadAdditive(string name)
    {
        await Wait.Frame(null);
        return Load(name);
    }

    /// <summary>Unloads every scene, and loads this one in their place.</summary>
    public static async FrameTask LoadAlone(string name)
    {
        await FrameTask.WhenAll(All.Value.Skip(1).Select(Unload));
        Load(name);
    }

    /// <summary>Destroys the scene's objects at the end of this frame, and ends in the next.</summary>
    public static async FrameTask Unload(Scene scene)
    {
        await Wait.EndOfFrame(null);
        Doom(scene);
        All.Value.Remove(scene);
        scene.IsLoaded = false;
        await Wait.Frame(null);
    }

    /// <summary>Unloads each scene of that name, one after the other.</summary>
    public static async FrameTask Unload(string name)
    {
        while (All.Value.Find(scene => scene.Name == name) is { } scene)
            await Unload(scene);
    }

    /// <summary>The components of a class or interface in all loaded scenes, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in All.Value.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.ActiveSelf))
            root.Collect(found, includeInactive);
        return found;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Later scenes go first, as they rely on the earlier ones.</summary>
    internal static void DestroyEverything()
    {
        for (int i = All.Value.Count - 1; i >= 0; i--)
            Doom(All.Value[i]);
    }

    private static void Doom(Scene scene)
    {
        foreach (var root in scene.Roots)
            root.Destroy();
    }
}
