namespace Zelbrin3D;

/// <summary>
/// The words that templates are written in. Each adds a child to a UI object; x and y are the offset of its centre
/// from the parent's, in logical pixels, y up.
/// </summary>
public static partial class Widgets
{
    /// <summary>An empty child that fills its parent.</summary>
    public static RectTransform AddGroup(this Transform parent, string name) => SceneObject.NewUI(name, parent).Rect.Stretch();

    public static RectTransform AddGroup(this Transform parent, string name, float x, float y, float width, float height) =>
        parent.AddGroup(name).Place(x, y, width, height);

    /// <summary>A drawing that fills its parent.</summary>
    public static Image AddImage(this Transform parent, string sprite) =>
        parent.AddGroup(sprite).SceneObject.Add(new Image { Sprite = Sprite.Named(sprite) });

    public static Image AddImage(this Transform parent, string sprite, float x, float y, float width, float height)
    {
        var image = parent.AddImage(sprite);
        image.Rect.Place(x, y, width, height);
        return image;
    }

    /// <summary>A drawing in its own proportions, at most <paramref name="size"/> either way.</summary>
    public static Image AddIcon(this Transform parent, string sprite, float x, float y, float size)
    {
        var image = parent.AddImage(sprite, x, y, size, size);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A plain colour that fills its parent and stops the pointer.</summary>
    public static Image AddCover(this Transform parent, string name, Rgba color) =>
        parent.AddGroup(name).SceneObject.Add(new Image { Color = color, TakesInput = true });

    /// <summary>Makes the object's whole rectangle take the pointer, without showing anything.</summary>
    public static SceneObject WithHitArea(this SceneObject target)
    {
        target.Add(new Image { Color = Rgba.Clear, TakesInput = true });
        return target;
    }

    /// <summary>One centred line, which shrinks if it is wider than <paramref name="width"/>.</summary>
    public static Label AddLabel(this Transform parent, string text, TextStyle style, float x, float y, float width) =>
        parent.AddGroup("Label", x, y, width, style.Size * 1.4f).SceneObject.Add(new Label { Text = text, Style = style });

    /// <summary>Centred text that wraps.</summary>
    public static Label AddParagraph(
        this Transform parent, string text, TextStyle style, float x, float y, float width, float height) =>
        parent.AddGroup("Paragraph", x, y, width, height).SceneObject.Add(new Label { Text = text, Style = style, Wrap = true });

    public static ParticleSystem AddParticles(this Transform parent, ParticleSystem particles, float x = 0, float y = 0) =>
        parent.AddGroup(particles.Sprite.Name, x, y, 0, 0).SceneObject.Add(particles);
}
