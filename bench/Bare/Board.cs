using System.Runtime.InteropServices;

namespace Bare;

/// <summary>The game's meshes and bodies as plain numbers, in a file that takes no time to read.</summary>
/// <param name="ToClip">From the board's space to the picture, so that it covers the same pixels as in the game.</param>
public sealed record Board(int Width, int Height, Matrix4x4 ToClip, Part[] Parts)
{
    public static Board Read(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        var board = new Board(file.ReadInt32(), file.ReadInt32(), Next<Matrix4x4>()[0], new Part[file.ReadInt32()]);
        for (int i = 0; i < board.Parts.Length; i++)
            board.Parts[i] = new Part(Next<Vector3>(), Next<int>(), Next<Vector3>(), Next<Matrix4x4>());
        return board;

        T[] Next<T>() where T : struct => MemoryMarshal.Cast<byte, T>(file.ReadBytes(file.ReadInt32())).ToArray();
    }

    public void Write(string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write(Width);
        file.Write(Height);
        Put([ToClip]);
        file.Write(Parts.Length);
        foreach (var part in Parts)
        {
            Put(part.Vertices);
            Put(part.Indices);
            Put(part.Hull);
            Put(part.Poses);
        }

        void Put<T>(T[] values) where T : struct
        {
            var bytes = MemoryMarshal.AsBytes(values.AsSpan());
            file.Write(bytes.Length);
            file.Write(bytes);
        }
    }
}
