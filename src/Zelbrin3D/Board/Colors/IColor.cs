/*
 * Lets callers read a thing's colour without knowing its type.
 */
namespace Zelbrin3D;

public interface IColor
{
    eColorType Color { get; }
}
