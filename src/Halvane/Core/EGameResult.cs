/*
 * Gives the outcome that GameFlowEvent passes to its callbacks beside the level number.
 */
namespace Halvane.Core;

public enum EGameResult
{
    Start = 0,
    Win = 1,
    Lose = 2,
}
