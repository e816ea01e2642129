namespace Zelbrin3D;

/// <summary>Marks a UI object that lets taps through to the board.</summary>
public interface IIgnoreClick;
