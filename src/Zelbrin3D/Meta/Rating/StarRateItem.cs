namespace Zelbrin3D;

/// <summary>One of the stars in a rating popup.</summary>
public sealed class StarRateItem : Component, IPointerClickHandler
{
    private const float Spacing = 1.1f;

    /// <summary>The rating that it stands for: 1 for the first star.</summary>
    public int starCount { get; set; }

    public required SceneObject light { get; init; }

    public Action<int>? onSelect { get; set; }

    /// <summary>A centred row of all the stars, lit.</summary>
    public static void AddRow(Transform parent, float y, float size)
    {
        for (int i = 0; i < RateGameService.TopRating; i++)
        {
            float x = (i - (RateGameService.TopRating - 1) / 2f) * size * Spacing;
            var star = parent.AddImage("star-empty", x, y, size, size);
            star.TakesInput = true;
            star.SceneObject.Add(new StarRateItem { light = star.Transform.AddImage("star").SceneObject });
        }
    }

    public void OnPointerClick(PointerEvent pointer) => onSelect?.Invoke(starCount);

    public void SetLight(bool isLit) => light.SetActive(isLit);
}
