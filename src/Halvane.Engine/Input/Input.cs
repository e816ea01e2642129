namespace Halvane.Engine;

/// <summary>
/// This frame's input, in logical pixels from the lower left. The left mouse button is a touch like any other,
/// and "the pointer" is the mouse or the finger that came down first.
/// </summary>
public static class Input
{
    public const long MouseId = -1;

    private static readonly PerRun<InputState> State = new(() => new InputState());

    /// <summary>In the order in which they began. A touch is still listed in the frame in which it ends.</summary>
    public static IReadOnlyList<Touch> Touches => State.Value.Touches;

    public static Vector2 PointerPosition => State.Value.PointerPosition;

    public static bool PointerWentDown => State.Value.Pointer is { Phase: TouchPhase.Began };

    public static bool PointerIsHeld => State.Value.Pointer is { IsOver: false };

    public static bool PointerWentUp => State.Value.Pointer is { IsOver: true };

    /// <summary>Notches that the wheel turned; positive is away from the player.</summary>
    public static float Wheel => State.Value.Now.Wheel;

    public static string TypedText => State.Value.Now.Text;

    internal static Touch? Pointer => State.Value.Pointer;

    public static bool KeyWentDown(Key key) => State.Value.Now.Keys.Contains(key);

    public static void SendPointer(PointerAction action, long id, Vector2 position) => State.Value.Queue(action, id, position);

    public static void SendWheel(float notches) => State.Value.Next.Wheel += notches;

    public static void SendText(string text) => State.Value.Next.Text += text;

    public static void SendKey(Key key) => State.Value.Next.Keys.Add(key);

    internal static int TimesPressed(Key key) => State.Value.Now.Keys.FindAll(pressed => pressed == key).Count;

    internal static void BeginFrame() => State.Value.BeginFrame();
}
