/*
 * Chooses the outline that ShapeRecipe.Build lofts; Plank takes its fallback case.
 */
namespace Zelbrin3D;

internal enum ShapeFamily
{
    Box,
    Cylinder,
    Ball,
    Dome,
    Prism,
    Plank,
}
