namespace Zelbrin3D;

/// <summary>Lays its active children out in a row that is centred on its origin.</summary>
public sealed class HorizontalGrid : Component
{
    private const float SlideSeconds = 0.2f;

    public float space { get; init; } = 1.5f;

    private List<Transform> ActiveChildren => [.. Transform.Children.Where(child => child.SceneObject.ActiveSelf)];

    public void RepositionNow()
    {
        foreach (var (child, x) in Places())
            child.LocalPosition = new Vector3(x, 0, 0);
    }

    public void RepositionSmooth()
    {
        foreach (var (child, x) in Places())
        {
            child.KillTweens();
            child.MoveLocalXTo(x, SlideSeconds);
        }
    }

    /// <summary>One space to the right of the last active child.</summary>
    public Vector3 GetNextPosition() => new(space + space * (ActiveChildren.Count - 1) / 2, 0, 0);

    public Vector3 GetNextWorldPosition() => Transform.TransformPoint(GetNextPosition());

    private IEnumerable<(Transform Child, float X)> Places()
    {
        var children = ActiveChildren;
        return children.Select((child, i) => (child, space * (1 - children.Count) / 2 + space * i));
    }
}
