namespace Zelbrin3D;

/// <summary>A screw that a rule asks for, in its piece's space.</summary>
/// <param name="MayBeCovered">Wanted also where another piece lies over it.</param>
/// <param name="IsExact">Placed by hand, so never skipped or trimmed.</param>
internal readonly record struct ScrewWish(ScrewSpot Spot, bool MayBeCovered, bool IsExact = false);
