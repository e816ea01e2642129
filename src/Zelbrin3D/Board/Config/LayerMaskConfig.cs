namespace Zelbrin3D;

/// <summary>The physics layers of the board, and the masks that its rays use.</summary>
public static class LayerMaskConfig
{
    public const int SCREW_LAYER = 20;
    public const int STATIC_OBSTACLE_LAYER = 21;
    public const int DYNAMIC_OBSTACLE_LAYER = 22;
    public const int DESTROYER_LAYER = 23;
    public const int BROOM_LAYER = 24;

    public const int SCREW_LAYER_MASK = 1 << SCREW_LAYER;
    public const int STATIC_OBSTACLE_LAYER_MASK = 1 << STATIC_OBSTACLE_LAYER;
    public const int OBSTACLE_LAYER_MASK = STATIC_OBSTACLE_LAYER_MASK | 1 << DYNAMIC_OBSTACLE_LAYER;
    /// <summary>Nothing in the game reads it.</summary>
    public const int BLOCK_SCREW_LAYER_MASK = OBSTACLE_LAYER_MASK;
    public const int CLICK_LAYER_MASK = SCREW_LAYER_MASK | OBSTACLE_LAYER_MASK;

    /// <summary>
    /// Pieces meet each other and the destroyer. They do not meet screws: a freed piece would burst out of the heads
    /// that it covered, and bump into the screws that sit in the HUD. Only the broom meets screws.
    /// </summary>
    public static void SetUpLayerTable()
    {
        Physics.LetLayersMeet(BROOM_LAYER, SCREW_LAYER);
        foreach (int piece in new[] { STATIC_OBSTACLE_LAYER, DYNAMIC_OBSTACLE_LAYER })
        {
            Physics.LetLayersMeet(piece, STATIC_OBSTACLE_LAYER);
            Physics.LetLayersMeet(piece, DYNAMIC_OBSTACLE_LAYER);
            Physics.LetLayersMeet(piece, DESTROYER_LAYER);
        }
    }
}
