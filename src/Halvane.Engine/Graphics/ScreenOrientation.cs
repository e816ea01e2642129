/*
 * Lists the orientation choices; AutoRotation is 0, hence the default value.
 */
namespace Halvane.Engine;

public enum ScreenOrientation
{
    AutoRotation,
    Portrait,
    Landscape,
}
