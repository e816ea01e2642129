/*
 * Pairs one placement of a mesh with its colour and grain tiling, built afresh by each
 * MeshRenderer.Draw.
 */
namespace Halvane.Engine;

public readonly record struct MeshInstance(Matrix4x4 LocalToWorld, Rgba Color, Vector4 TextureTiling);
