namespace Zelbrin3D;

/// <summary>
/// A view whose first showing does work that no other view has done before, and which can do it once behind the first
/// loading screen, unseen, so that the first real showing holds up no frame.
/// </summary>
public interface IRehearsed
{
    void Rehearse();
}
