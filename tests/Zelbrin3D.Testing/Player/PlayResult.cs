namespace Zelbrin3D.Testing;

public enum PlayResult
{
    Won,
    OutOfHoles,

    /// <summary>Screws are left, but however the model is turned none can be taken out.</summary>
    Stuck,

    /// <summary>The caller's own condition ended the play.</summary>
    Stopped,
}
