namespace Halvane.Interface;

public enum GameState
{
    /// <summary>A level is being loaded and set up.</summary>
    Prepare = 0,
    Playing = 1,
    OfferRevive = 2,

    /// <summary>The level was won or lost, or is being retried.</summary>
    End = 3,
}
