namespace Halvane.UI;

/// <summary>Tells whoever listens that a popup of some name is shown.</summary>
public static class EventShowPopup
{
    private static readonly PerRun<Delegate?> OnEvent = new();

    public delegate void Delegate(string popupname);

    /// <summary>Nothing in the game calls it.</summary>
    public static void Register(Delegate callback) => OnEvent.Value += callback;

    /// <summary>Nothing in the game calls it.</summary>
    public static void Unregister(Delegate callback) => OnEvent.Value -= callback;

    /// <summary>Nothing in the game calls it.</summary>
    public static void Trigger(string popupname) => OnEvent.Value?.Invoke(popupname);
}
