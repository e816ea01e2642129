namespace Halvane.UI;

/// <summary>Opens <see cref="androidUrl"/> when it is clicked, on every platform.</summary>
public sealed class VButtonOpenUrl : Component, IPointerClickHandler
{
    public required string androidUrl { get; init; }

    /// <summary>Nothing in the game reads it.</summary>
    public string iosUrl { get; init; } = "";

    public void OnPointerClick(PointerEvent pointer) => Application.Open(androidUrl);
}
