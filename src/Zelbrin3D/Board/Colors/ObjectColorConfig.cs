namespace Zelbrin3D;

/// <summary>How one colour looks on a screw and on its box.</summary>
public sealed record ObjectColorConfig(eColorType colorType, Rgba screwColor, Sprite sprBoxDown, Sprite sprBoxCover);
