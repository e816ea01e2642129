namespace Zelbrin3D;

/// <summary>A hole in a box or in the strip. It is taken from the moment a screw sets off for it.</summary>
public sealed class Hole : Component, IColor, IHole
{
    private const float ClosedHeight = 15;

    private Action? _onLinked;

    public required Transform screwRoot { get; init; }

    public required Screw.ScrewState state { get; init; }

    public eColorType Color { get; private set; }

    public Screw? LinkingScrew { get; private set; }

    /// <summary>The linked screw, for as long as it is still on its way in.</summary>
    public Screw? MovingScrew { get; private set; }

    /// <summary>Holes have no animation of their own. Nothing in the game reads it.</summary>
    public bool IsAnimating => false;

    public static Hole AddTo(Transform parent, Vector2 position, Screw.ScrewState state)
    {
        var picture = parent.AddIcon("hole", position.X, position.Y, 88);
        return picture.SceneObject.Add(new Hole { screwRoot = AddScrewRoot(picture.Transform), state = state });
    }

    /// <summary>A seat for a screw in the HUD, facing the player.</summary>
    public static Transform AddScrewRoot(Transform parent)
    {
        // Flattened, because a tall head near the screen's edge would be seen leaning out of its hole.
        var root = new SceneObject("Screw Root", parent).Transform;
        root.LocalRotation = Rotations.Euler(-90, 0, 0);
        root.LocalScale = new Vector3(168, 80, 168);
        return root;
    }

    public Transform GetRootTransform() => screwRoot;

    public void LinkScrew(Screw screw) => LinkingScrew = MovingScrew = screw;

    public void UnlinkScrew(Screw screw)
    {
        // A screw that the broom takes in mid-flight never ends its move here.
        if (LinkingScrew == screw)
            LinkingScrew = MovingScrew = null;
        _onLinked?.Invoke();
    }

    public void EndMove(Screw screw)
    {
        _onLinked?.Invoke();
        MovingScrew = null;
    }

    public Screw.ScrewState GetScrewState() => state;

    public void SetColor(eColorType colorType) => Color = colorType;

    public void SetOnLinked(Action callback) => _onLinked += callback;

    public bool IsActive() => this.IsAlive() && SceneObject.ActiveSelf;

    public bool IsLinked() => LinkingScrew.IsAlive();

    /// <summary>Presses the screw flat, so that a lid fits over it.</summary>
    public void ScaleDownY() => screwRoot.ScaleYTo(ClosedHeight, 0.2f).Eased(Ease.OutQuad);

    public void ResetHandle()
    {
        LinkingScrew?.SceneObject.Destroy();
        LinkingScrew = MovingScrew = null;
    }
}
