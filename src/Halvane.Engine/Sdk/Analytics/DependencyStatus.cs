namespace Halvane.Engine;

/// <summary>Whether the machine has what the analytics SDK needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
