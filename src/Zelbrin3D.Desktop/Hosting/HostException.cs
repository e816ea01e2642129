namespace Zelbrin3D.Desktop;

/// <summary>The machine lacks something that the game needs, such as a display.</summary>
public sealed class HostException(string message) : Exception(message);
