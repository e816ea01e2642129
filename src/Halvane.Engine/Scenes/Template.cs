namespace Halvane.Engine;

/// <summary>A recipe for a tree of objects.</summary>
public abstract class Template
{
    private protected Template()
    {
    }

    /// <summary>Builds a copy that is in no scene yet, and so has had no lifetime call.</summary>
    public abstract SceneObject BuildObject();
}
