namespace Zelbrin3D;

/// <param name="position">In the world.</param>
/// <param name="rotation">Euler angles in degrees.</param>
public sealed record ScrewData(Vector3 position, Vector3 rotation);
