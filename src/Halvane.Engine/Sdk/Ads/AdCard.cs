namespace Halvane.Engine;

/// <summary>A full-screen placeholder ad. The game holds under it, so whatever moves on it runs in real time.</summary>
public abstract class AdCard : Component
{
    /// <summary>Shows the card, and ends when the player has closed it: with true when that was after the countdown.</summary>
    public abstract FrameTask<bool> Play(float countdownSeconds, Action onClick);
}
