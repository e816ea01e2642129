namespace Halvane.Engine;

/// <summary>Can make a branch of the UI deaf. The pointer still stops at its graphics, but no handler hears of it.</summary>
public interface IPointerGate
{
    bool AcceptsInput { get; }
}
