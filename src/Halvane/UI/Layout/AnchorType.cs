/*
 * Names the nine points of a parent that UIAnchor can sit at.
 */
namespace Halvane.UI;

public enum AnchorType
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BotLeft,
    Bot,
    BotRight,
}
