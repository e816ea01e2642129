namespace Halvane.UI;

public static class AlgimentExtension
{
    /// <summary>The local position one whole width or height of the rectangle away from its parent's pivot.</summary>
    public static Vector3 ToPosition(this EAlignment alignment, RectTransform rectTransform)
    {
        var direction = alignment switch
        {
            EAlignment.Left => new Vector2(-1, 0),
            EAlignment.Right => new Vector2(1, 0),
            EAlignment.Top => new Vector2(0, 1),
            EAlignment.Bottom => new Vector2(0, -1),
            EAlignment.Center => Vector2.Zero,
            _ => throw new ArgumentOutOfRangeException(nameof(alignment), alignment, null),
        };
        return new Vector3(direction * rectTransform.Size, rectTransform.LocalPosition.Z);
    }
}
