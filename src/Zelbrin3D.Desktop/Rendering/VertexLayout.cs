/*
 * Sets up the attribute pointers of an interleaved float buffer, giving the widths consecutive
 * locations from firstLocation.
 */
using Silk.NET.OpenGL;

namespace Zelbrin3D.Desktop;

public static unsafe class VertexLayout
{
    /// <summary>Describes the bound buffer as tightly packed attributes of so many floats each.</summary>
    public static void DescribeFloats(this GL gl, uint firstLocation, bool perInstance, params int[] widths)
    {
        uint stride = (uint)(widths.Sum() * sizeof(float));
        int offset = 0;
        foreach (int width in widths)
        {
            gl.EnableVertexAttribArray(firstLocation);
            // Widths 3 and 2 give a stride of 20 bytes and offsets of 0 and 12.
            gl.VertexAttribPointer(firstLocation, width, VertexAttribPointerType.Float, false, stride, (void*)offset);
            // A divisor of 1 advances the attribute once per instance, 0 once per vertex.
            gl.VertexAttribDivisor(firstLocation++, perInstance ? 1u : 0);
            offset += width * sizeof(float);
        }
    }
}
