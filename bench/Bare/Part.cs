namespace Bare;

/// <summary>One shape, and every place where it stands.</summary>
/// <param name="Vertices">A position and a normal in turn.</param>
/// <param name="Poses">Around the point that the board turns about.</param>
public sealed record Part(Vector3[] Vertices, int[] Indices, Vector3[] Hull, Matrix4x4[] Poses);
