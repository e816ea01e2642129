/*
 * The root object of the exported JSON, with one entry per screw.
 */
namespace Zelbrin3D;

public sealed record LevelPlaData(List<ScrewData> screws);
