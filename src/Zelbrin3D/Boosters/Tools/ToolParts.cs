namespace Zelbrin3D;

/// <summary>What the boosters' drawn objects have in common.</summary>
internal static class ToolParts
{
    /// <summary>The side of every tool's drawing, in its own pixels.</summary>
    private const float DrawingSize = 256;

    private static readonly Rgba Sawdust = Rgba.Hex("#F2CF9B");

    /// <summary>A tool's drawing, with the point <paramref name="pivot"/> (from its upper left) at the parent's origin.</summary>
    public static Image AddDrawing(this Transform parent, string sprite, Vector2 pivot) =>
        parent.AddImage(sprite, DrawingSize / 2 - pivot.X, pivot.Y - DrawingSize / 2, DrawingSize, DrawingSize);

    public static RectTransform AddPoint(this Transform parent, string name, float x = 0, float y = 0) =>
        parent.AddGroup(name, x, y, 0, 0);

    /// <summary>Moves between two world points in the parent's space, so that the path shakes and zooms with the HUD.</summary>
    public static Tween Glide(this Transform tool, Vector3 start, Vector3 target, float seconds)
    {
        var space = tool.Parent!;
        tool.KillTweens();
        return tool.MoveLocalTo(space.InverseTransformPoint(target), seconds).From(space.InverseTransformPoint(start));
    }

    public static ParticleSystem Ring(float size, float endScale) => new()
    {
        Sprite = Sprite.Named("fx-ring"),
        Burst = 1,
        Size = (size, size),
        Lifetime = (0.35f, 0.35f),
        EndScale = endScale,
    };

    public static ParticleSystem Stars(int count) => new()
    {
        Sprite = Sprite.Named("fx-spark"),
        StartColor = Theme.Gold,
        Burst = count,
        Speed = (600, 1300),
        Size = (45, 90),
        Drag = 5,
        Spin = 260,
        EndScale = 0.3f,
    };

    public static ParticleSystem Chips(int burst, float rate) => new()
    {
        Sprite = Sprite.Named("fx-chip"),
        Palette = [Sawdust, Sawdust.Darken(0.2f)],
        Burst = burst,
        Rate = rate,
        Speed = (350, 750),
        Size = (20, 38),
        Lifetime = (0.35f, 0.5f),
        Spread = 75,
        Gravity = 2600,
        Spin = 700,
    };
}
