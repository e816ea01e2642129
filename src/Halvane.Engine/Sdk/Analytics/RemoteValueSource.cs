/*
 * Tells which origin a RemoteValue has; a default RemoteValue reads as Static, the zero member.
 */
namespace Halvane.Engine;

public enum RemoteValueSource
{
    Static,
    Remote,
    Default,
}
