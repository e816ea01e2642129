namespace Zelbrin3D;

/// <summary>What the animated figures are put together from.</summary>
internal static class Rig
{
    /// <summary>A point without a parent, for a figure to be built around.</summary>
    public static RectTransform New(string name) => SceneObject.NewUI(name).Rect.Place(0, 0, 0, 0);

    /// <summary>A square drawing, centred on its parent, that turns about a point measured from its top left corner.</summary>
    public static Transform AddLimb(this Transform parent, string sprite, float size, Vector2 joint)
    {
        var (x, y) = (joint.X - size / 2, size / 2 - joint.Y);
        var limb = parent.AddGroup($"{sprite} joint", x, y, 0, 0);
        limb.AddImage(sprite, -x, -y, size, size);
        return limb;
    }
}
