/*
 * Fixes the payload of SharedEvent to a position paired with a number.
 */
namespace Halvane.ScriptableExtension;

public sealed class Vector2FloatEvent : SharedEvent<(Vector2 Position, float Value)>;
