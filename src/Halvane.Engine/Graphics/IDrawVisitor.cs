/*
 * Receives drawables from DrawState.Walk, parents before children, even at zero alpha.
 */
namespace Halvane.Engine;

internal interface IDrawVisitor
{
    void Visit(Drawable drawable, in DrawState state);
}
