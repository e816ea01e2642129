/*
 * A concrete panel that adds nothing to the show and hide it inherits.
 */
namespace Halvane.UI;

public class GameUI : PanelUI;
