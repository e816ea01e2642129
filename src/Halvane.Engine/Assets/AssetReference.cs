namespace Halvane.Engine;

/// <summary>Names a template that is loaded only when it is needed, and can be released again: a level, say.</summary>
public sealed class AssetReference(string name, Func<Template> load)
{
    private Template? _loaded;

    public string Name { get; } = name;

    public Template Load() => _loaded ??= load();

    /// <summary>Makes a copy under the parent in the next frame. The template's placement counts as world values.</summary>
    public async FrameTask<SceneObject> InstantiateAsync(Transform parent)
    {
        var template = Load();
        await Wait.Frame(parent.SceneObject);
        var copy = template.BuildObject();
        copy.Transform.SetParent(parent, keepWorldPlacement: true);
        return copy;
    }

    public void Release() => _loaded = null;
}
